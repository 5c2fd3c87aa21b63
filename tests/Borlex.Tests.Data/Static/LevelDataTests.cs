namespace Borlex.Tests.Data;

public sealed class LevelDataTests : IDisposable
{
    private readonly DesignHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Maps_take_their_chapters_layout_and_end_with_the_dummy()
    {
        var maps = _host.WithBuiltIn(("maps_data", "{'1': {'w': 8}, '1000': {'w': 9}}"), ("maps", """
            {"1": {"id": 1, "chapter": 1}, "2": {"id": 2, "chapter": 1}, "3": {"id": 3, "chapter": 2}, "1000": {"id": 1000}}
            """)).Load().Maps;

        Assert.Equal([1, 2, int.MaxValue], maps.GetChapters());
        Assert.Equal((8, "1 - 2", 9), (maps.GetById(2).Width, maps.GetById(2).ChapterWithLevelName, maps.GetById(1000).Width));
        Assert.True(maps.GetById(3).IsDummy);
        Assert.Same(maps.All[int.MaxValue], maps.GetById(77));
    }

    [Fact]
    public void Parts_shared_by_two_maps_get_their_tile_ids_once()
    {
        var maps = _host.With("maps_data", $"{{'1': {Layout("a")}, '2': {Layout("b")}, '7': {Layout("c")}, '9': {Layout("d")}}}")
            .With("maps", "{'1': {'id': 1, 'parts': [1, 7, 9]}, '2': {'id': 2, 'parts': [2, 7]}}").Load().Maps;

        Assert.Equal([3, 10003, 20003], maps.GetById(1).Parts.Select(part => part?.PatternTiles.Single().Id));
        Assert.Equal(new Dictionary<int, string> { [3] = "b", [10003] = "c" }, maps.GetById(2).Data?.TilesDictionary.ToDictionary());
    }

    [Fact]
    public void A_layout_that_is_a_part_and_a_maps_own_keeps_its_tiles_for_every_map()
    {
        var maps = _host.With("maps_data", $"{{'1': {Layout("a")}, '2': {Layout("b")}, '7': {Layout("c")}, '9': {Layout("d")}}}")
            .With("maps", "{'1': {'id': 1, 'parts': [1, 7, 9]}, '2': {'id': 2, 'parts': [2, 9]}, '7': {'id': 7}}").Load().Maps;

        Assert.Equal(["a", "c", "d"], Paths(maps.GetById(1)));
        Assert.Equal(["b", "d"], Paths(maps.GetById(2)));
        Assert.Equal(["c"], Paths(maps.GetById(7)));
        Assert.Equal([3], Game.Static.MapDatas.All.Values.SelectMany(layout => layout.PatternTiles).Select(tile => tile.Id).Distinct());

        // What the ground would build: each part's tiles through the map's own dictionary.
        static IEnumerable<string?> Paths(Map map) =>
            map.Parts.SelectMany(part => part!.PatternTiles).Select(tile => map.Layout.TilesDictionary.GetValueOrDefault(tile.Id));
    }

    [Fact]
    public void Maps_that_share_their_own_layout_but_not_their_parts_are_refused_by_name()
    {
        _host.With("maps_data", $"{{'1': {Layout("a")}, '7': {Layout("c")}, '9': {Layout("d")}}}")
            .With("maps", "{'1': {'id': 1, 'chapter': 1, 'parts': [1, 7]}, '2': {'id': 2, 'chapter': 1, 'parts': [1, 9]}}").TryLoad();

        Assert.Contains(_host.Errors, error =>
            error.Message.Contains("Map 2: tile 10003 of part 1 is d, but another map has put c under that id in layout 1"));
    }

    [Fact]
    public void A_downloaded_layout_on_which_the_maps_cannot_be_built_is_refused_by_its_own_name()
    {
        _host.WithBuiltIn(("maps_data", $"{{'1': {Layout("a")}, '7': {Layout("c")}, '9': {Layout("c")}}}"),
            ("maps", "{'1': {'id': 1, 'chapter': 1, 'parts': [1, 7]}, '2': {'id': 2, 'chapter': 1, 'parts': [1, 9]}}"));
        _host.With("maps_data", $"{{'1': {Layout("a")}, '7': {Layout("c")}, '9': {Layout("d")}}}");

        Assert.Equal("c", _host.Load().MapDatas.Require(9).TilesDictionary[3]);
        Assert.Equal("load json error (maps_data):'maps' cannot be built with it: Map 2: tile 10003 of part 1 is d, but another "
            + "map has put c under that id in layout 1", Assert.Single(_host.Errors).Message);
    }

    [Fact]
    public void A_written_layout_keeps_only_the_tiles_in_use()
    {
        var layout = DesignHost.Read<MapData>("{'dict': {'2': 'Tiles/a', '7': 'Tiles/b'}, 'g': [{'p': [{'g': [[{'id': 7}, null]]}]}]}");
        Assert.Equal((7, 8), (layout.GetIdByPath("Tiles/b"), layout.GetIdByPath("Tiles/c")));

        var copy = DesignHost.Read<MapData>(JsonConvert.SerializeObject(layout));

        Assert.Equal([7], copy.TilesDictionary.Keys);
        Assert.Equal(("b", 2), (copy.PatternTiles.Single().Name, copy.Groups[0].Patterns[0].Height));
    }

    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(1, 1f / 60)]
    public void The_pauses_of_a_wave_add_up_to_its_time(int type, float last)
    {
        var wave = DesignHost.Read<LevelWaveData>($"{{'type': {type}, 'wtm': 2, 'units': [{{'cnt': 1}}, {{'cnt': 3}}]}}");

        Assert.Equal(2, Enumerable.Range(1, 4).Sum(wave.DelayTime), 1e-4);
        Assert.Equal(last, wave.DelayTime(4), 1e-4);
    }

    [Theory]
    [InlineData("'6;4;3'", 6, 4, 3)]
    [InlineData("'6;4'", 6, 4, 10)]
    [InlineData("'5'", 0, 0, 5)]
    [InlineData("null", 0, 0, 10)]
    public void A_fight_area_has_up_to_three_numbers(string area, int width, int height, int radius)
    {
        var unit = DesignHost.Read<UnitSettings>($"{{'fight_area': {area}}}").Clone();

        Assert.Equal((new Vector2Int(width, height), radius), (unit.FightArea, unit.FightRadius));
        Assert.Null(Assert.Single(unit.Attacks));
    }

    [Fact]
    public void Changing_a_units_copy_leaves_its_definition_alone()
    {
        var unit = DesignHost.Read<UnitSettings>("{'attacks': [{'damage': 5}], 'states': [{'id': 1, 'prc': 2}], 'abilities': [7]}");
        var before = JsonConvert.SerializeObject(unit);

        var copy = unit.Clone();
        copy.MainAttack?.Damage = 99;
        copy.States?[0].Prc = 99;
        copy.Abilities?.Clear();

        Assert.Equal(before, JsonConvert.SerializeObject(unit));
    }

    [Fact]
    public void An_abilitys_code_chooses_its_level_type_and_the_first_partner_wins()
    {
        var abilities = _host.WithBuiltIn(("abilities", """
            {
              "1": {"id": 1, "#id": "Rocket", "evo": [3, 404], "levels": [{"cnt": 1}]}, "2": {"id": 2, "evo": [3]},
              "3": {"id": 3, "#id": "rocket", "levels": [{"cnt": 1}, {"cnt": 4}]}, "7": {"id": 7, "#id": "ricochet"}
            }
            """)).Load().Abilities;

        Assert.Equal(4, abilities.All[3].GetLevel<AbilityLevelRocket>(7)?.Count);
        Assert.Null(abilities.All[1].GetLevel<AbilityLevelRocket>(0));
        Assert.Same(abilities.All[1], abilities.All[3].NeedAbilityToEvo);
        Assert.Equal(2, DesignHost.Read<UnitAttackSettings>("{'abilities': [7, 7, 9]}").GetAbilitiesCount(AbilityType.Attack.RICOCHET));
    }

    /// <summary>A layout of one tile, 3, whose template is the path.</summary>
    private static string Layout(string path) => $"{{'dict': {{'3': '{path}'}}, 'g': [{{'p': [{{'g': [[{{'id': 3}}, null]]}}]}}]}}";
}
