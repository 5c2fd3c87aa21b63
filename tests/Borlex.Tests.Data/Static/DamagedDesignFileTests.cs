/*
 * Damages copies of the built-in design files and checks that a game started on each one as a
 * download still reaches the menu and plays map one. Cases pairs file names with entries of
 * Damages, and Damaged turns a pair into text. StartOn restores the shared save, downloads the
 * text, restarts the game and compares the coins and gems; PlayMapOne then runs the level. Two
 * further tests damage ids alone and require the download to be taken without an error.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.Data;

/// <summary>Every design file downloaded with every damage that leaves it readable: the game starts and plays on the veteran's save.</summary>
public sealed class DamagedDesignFileTests(SavedVeteran veteran) : IClassFixture<SavedVeteran>
{
    /// <summary>
    /// Added to the number of a key, so record 1 becomes 100001 and references to 1 no longer find
    /// it.
    /// </summary>
    private const int RENUMBERED_BY = 100_000;

    // An id that no file has.
    private const int FOREIGN_ID = 906_906;

    private static readonly Dictionary<string, Action<JContainer>> Damages = new()
    {
        ["null first in every list"] = file => Every<JArray>(file, list => list.Count > 0, list => list[0] = JValue.CreateNull()),
        ["every number -7"] = file => EveryNumber(file, -7),
        ["every number 0"] = file => EveryNumber(file, 0),
        ["every number 2e9"] = file => EveryNumber(file, 2_000_000_000),
        ["every id renumbered"] = Renumber,
    };

    /// <summary>
    /// A pair whose damage changes nothing is left out, for example the list damage on a file
    /// without a filled list. A case carries only the two names, and the test builds the text
    /// again.
    /// </summary>
    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var name in StaticDataFileName.ALL)
        {
            foreach (var damage in Damages.Keys.Where(damage => Damaged(name, damage) != null))
                cases.Add(name, damage);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_starts_and_plays_on_the_saved_counts(string name, string damage)
    {
        var game = StartOn(name, Damaged(name, damage)!);

        PlayMapOne(game);
        // The damaged file may be accepted or refused, but an error about anything else fails the
        // test, and so does a second one.
        Assert.DoesNotContain(game.Errors, error => !error.Message.StartsWith($"load json error ({name}):", StringComparison.Ordinal));
        Assert.True(game.Errors.Count() <= 1, string.Join('\n', game.Errors));
        Application.Shutdown();
    }

    // Gems, a product and the first weapon, each filed under its key with another id: the key is what every other file and the
    // profile name them by.
    [Theory]
    [InlineData("items", 2)]
    [InlineData("bank", 5)]
    [InlineData("abilities", 1)]
    public void A_record_filed_under_a_key_other_than_its_id_is_read_as_the_record_of_its_key(string name, int key)
    {
        var file = DesignHost.BuiltIn(name);
        // The key stays as it was, so key and id now disagree.
        file[key.ToString(CultureInfo.InvariantCulture)]!["id"] = FOREIGN_ID;
        var game = StartOn(name, file.ToString(Formatting.None));

        StaticCollectionItem? Record(int id) => name switch
        {
            "items" => Game.Static.Items.Get(id),
            "bank" => Game.Static.Bank.Get(id),
            _ => Game.Static.Abilities.GetById(id),
        };
        Assert.Equal(DesignHost.DOWNLOADED_VERSION, Game.Static.Versions[name]);
        // The record answers to its key and carries the key as its Id, while the id written inside
        // it finds nothing.
        Assert.Equal((key, null), (Record(key)?.Id, Record(FOREIGN_ID)));
        PlayMapOne(game);
        Assert.Empty(game.Errors);
        Application.Shutdown();
    }

    // Where an id names nothing, the piece, the map and the ability read none in that place and keep the others.
    [Theory]
    [InlineData("equipment", "abilities")]
    [InlineData("maps", "abilities")]
    [InlineData("abilities", "evo")]
    public void An_id_that_names_nothing_where_none_is_read_for_it_is_played_around(string name, string member)
    {
        var file = DesignHost.BuiltIn(name);
        // The unknown id goes in front of the ids already there; a record without the member gets
        // a list of that id alone.
        foreach (var record in file.Properties().Select(record => (JObject)record.Value))
            record[member] = new JArray(new[] { FOREIGN_ID }.Concat(record[member]?.Values<int>() ?? []));
        var game = StartOn(name, file.ToString(Formatting.None));

        var read = name switch
        {
            "equipment" => Game.Static.Items.Equipment.Select(piece => piece.Abilities.ToList<object?>()),
            "maps" => Game.Static.Maps.All.Values.Where(map => map.Id != 0).Select(map => map.GetAbilities()!.ToList<object?>()),
            _ => Game.Static.Abilities.All.Values.Select(ability => ability.EvoAbilities!.ToList<object?>()),
        };
        Assert.Equal(DesignHost.DOWNLOADED_VERSION, Game.Static.Versions[name]);
        // The last null must be at index 0: -1 would mean that the unknown id left no gap, and a
        // higher index that a known id was lost too.
        Assert.All(read, entries => Assert.Equal(0, entries.FindLastIndex(entry => entry == null)));
        // One unknown id went into each record, so a larger sum proves that real ids were read as
        // well.
        Assert.True(read.Sum(entries => entries.Count) > file.Count, "Only unknown ids were read");
        PlayMapOne(game);
        Assert.Empty(game.Errors);
        Application.Shutdown();
    }

    private GameHost StartOn(string name, string text)
    {
        // The fixture is shared by the tests of this class, so the save is put back before the new
        // download goes on top of it.
        veteran.Restore();
        veteran.Download(name, text);
        var game = veteran.Host.Restart(killed: true).ToMenu();
        Assert.Equal((veteran.Coins, veteran.Gems), (Scene.Find<Money1Panel>()?.LastCount, Scene.Find<CrystallPanel>()?.LastCount));
        return game;
    }

    private static void PlayMapOne(GameHost game)
    {
        game.StartLevel(1);
        game.Run(3f);
        Assert.True(Game.IsInGame && !GameHost.Level.Player.IsDie, "The level has ended");
    }

    /// <summary>The damaged text; null when the damage changes nothing in the file.</summary>
    private static string? Damaged(string name, string damage)
    {
        // The damage edits the tree in place, so the text to compare with is taken first.
        var file = DesignHost.BuiltIn(name);
        var text = file.ToString(Formatting.None);
        Damages[damage](file);
        return file.ToString(Formatting.None) is var damaged && damaged != text ? damaged : null;
    }

    /// <summary>
    /// An integer stays an integer and a fraction a fraction: -7 is written as -7 or -7.0. The cast
    /// to object keeps the conditional from turning both branches into double.
    /// </summary>
    private static void EveryNumber(JContainer file, long value) => Every<JValue>(file,
        number => number.Type is JTokenType.Integer or JTokenType.Float,
        number => number.Value = number.Type == JTokenType.Integer ? value : (object)(double)value);

    // Its records, under their keys and in their "id".
    private static void Renumber(JContainer file)
    {
        // Works on a list made beforehand, because the loop removes and adds properties of the
        // same object. Keys that are no number stay as they are.
        foreach (var record in ((JObject)file).Properties().Where(record => int.TryParse(record.Name, out _)).ToList())
        {
            var id = int.Parse(record.Name, CultureInfo.InvariantCulture) + RENUMBERED_BY;
            if (record.Value is JObject body && body["id"]?.Type == JTokenType.Integer)
                body["id"] = id;
            record.Remove();
            ((JObject)file).Add(id.ToString(CultureInfo.InvariantCulture), record.Value);
        }
    }

    private static void Every<T>(JContainer file, Func<T, bool> where, Action<T> damage) where T : JToken
    {
        // The list is complete before the first damage, since replacing tokens during the walk
        // would disturb it.
        foreach (var token in file.DescendantsAndSelf().OfType<T>().Where(where).ToList())
            damage(token);
    }
}
