/*
 * Checks design records whose values are worked out from the current player, such as wave enemies,
 * experience, evolve steps, prices and container drops. Tests replace design files through
 * Host.With first, because LoadFor then loads the data and only afterwards applies a profile to
 * Game.User. The records are queried after both steps, so their answers reflect that profile.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.Data;

/// <summary>The design records whose answers depend on the player.</summary>
public sealed class PlayerBoundDataTests : InMenuTest
{
    [Fact]
    public void A_challenges_waves_take_their_enemies_from_the_roster_scaled_to_the_player()
    {
        // Pattern "2" has the lower w_index, so its units come first despite its later key. Units
        // 2 and 101 are in the map's roster and stay themselves, while 11 comes out as roster unit
        // 4 and 1001 as 1002.
        Host.With("maps", """
            {"1000": {"id": 1000, "pattern_id": 5, "units": [
              {"id": 4, "hp_koef_2": 0.05, "at_koef_2": 0.5, "at_koef": 9}, {"id": 1002}, {"id": 2}, {"id": 101}]}}
            """).With("wave_patterns", """
            {"1": {"pattern_id": 5, "w_index": 2, "plevels": 1, "plevel_exp": 80, "units": [{"id": 1001}, {"id": 101}]},
             "2": {"pattern_id": 5, "w_index": 1, "plevels": 2, "plevel_exp": 50, "units": [{"id": 11, "exp": 6}, {"id": 2}]}}
            """);
        var map = LoadFor("'player_data': {'difficulty': 2}, 'challenge': {'mhp': 300, 'mat': 25, 'mar': 4}").Maps.GetById(1000);

        var units = map.CreateWaves().SelectMany(wave => wave.Units).Select(entry => entry.Unit).ToList();

        Assert.Equal([4, 2, 1002, 101], units.Select(unit => unit?.Id));
        Assert.Equal((12, 19, 19, 6), (units[0]?.HP, units[0]?.CollideAttack, units[0]?.MainAttack?.Damage, units[0]?.KillExp));
        // The 6 experience belongs to the wave's own unit; the shared record with the same id must
        // stay at 0.
        Assert.Equal(0, Game.Static.Units[4]?.KillExp);
        // Each pattern adds plevel_exp once per plevels: 50 twice, then 80 once.
        Assert.Equal([50, 50, 80], map.ExpForLevels);
    }

    [Theory]
    [InlineData(1, 30, false)]
    [InlineData(2, 60, true)]
    [InlineData(3, 60, true)]
    public void The_reached_chapter_opens_maps_and_sets_a_challenges_experience(int chapter, int exp, bool secondIsOpen)
    {
        // The challenge's exp_win multiplies that of the reached chapter's map: 3 * 10 = 30, or 3
        // * 20 = 60. Chapter 3 has no map here, so the last one, map 2, still counts.
        Host.With("maps", "{'1': {'id': 1, 'exp_win': 10}, '2': {'id': 2, 'exp_win': 20}, '1000': {'id': 1000, 'exp_win': 3}}");

        var maps = LoadFor($"'player_data': {{'chapter': {chapter}}}").Maps;

        Assert.Equal((exp, secondIsOpen), (maps.GetById(1000).ExpForWin, maps.GetById(2).IsAllow));
    }

    [Fact]
    public void The_evolve_maximum_counts_every_step_that_the_level_allows()
    {
        Host.With("sett", "{'player_char_start': {'Health': {'cnt': 100}}}").With("evolve", """
            {"1": {"id": 1, "char": 1, "level": 1, "val": 10}, "2": {"id": 2, "char": 2, "level": 3, "val": 5, "money": 8},
             "3": {"id": 3, "char": 1, "level": 4, "val": 20}, "4": {"id": 4, "char": 1, "level": 5, "val": 40}}
            """);

        var evolve = LoadFor("'player_data': {'level': 4, 'evolve': 1}, 'items': {'1': 8}").Evolve;

        // Health is the starting 100 plus 10 and 20; the 40 needs level 5. Attack has only the 5
        // of step 2.
        Assert.Equal((130, 5), (evolve.GetMaxAdditionHPOnLevel(), evolve.GetMaxAdditionAttackOnLevel()));
        // Only the step right after the one reached is for sale, and owning exactly its price of 8
        // is enough.
        Assert.Equal([false, true, false, false], evolve.All.Values.Select(step => step.CanBuy));
    }

    [Theory]
    [InlineData("'2': 60, '40': 1", 2)]
    [InlineData("'2': 10, '40': 1", 40)]
    [InlineData("'2': 10, '40': 0", 40)]
    public void A_price_is_the_first_option_the_player_can_pay_or_else_the_last(string owned, int currency)
    {
        Host.With("shop", file => file["1"]!["it_in"] = JArray.Parse("[{'id': 2, 'cnt': 50}, {'id': 40, 'cnt': 1}]"));

        Assert.Equal(currency, LoadFor($"'items': {{{owned}}}").Shop[1]?.Price?.ItemId);
    }

    [Fact]
    public void A_container_keeps_its_table_only_once_it_no_longer_depends_on_the_player()
    {
        var items = LoadFor("").Items;
        var (anySlot, helmet) = (items["equip_container_1"], items["helmet_container_2"]);

        Assert.Equal([Item.KUNAI], anySlot?.Drop?.GetAllItems().Select(item => item.ModelId));
        // A drop that depends on the player is built anew at each reading, so a changed profile
        // cannot meet a stale table.
        Assert.NotSame(anySlot?.Drop, anySlot?.Drop);
        Assert.Equal(["helmet_1_2", "helmet_2_2"], helmet?.Drop?.GetAllItems().Select(item => item.ModelId));
        Assert.Same(helmet?.Drop, helmet?.Drop);
    }

    [Fact]
    public void Every_shop_position_can_be_bought_and_gives_something()
    {
        foreach (var position in Game.Static.Shop.All.Values.Where(position => position.Price != null))
        {
            // Grants exactly the price beforehand, so a purchase cannot fail for lack of funds.
            Host.Settle(Game.ServiceProvider.Perform(new AddItemsTestOperation(position.Price?.Item, position.Price?.Count ?? 0)));

            var purchase = Host.Settle(Game.ServiceProvider.Perform(new ItemBuyOperation(position, 1, null)));

            Assert.True(purchase.Value?.Result is { Count: > 0 }, $"{position.ModelId} gave nothing: {purchase.Error?.Message}");
        }

        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void A_downloaded_items_file_that_lacks_an_item_the_player_holds_gives_way_to_the_built_in_one()
    {
        // The grant must precede the load, which compares the file with what the player holds.
        Host.Grant("nugget", 3).With("items", file => file.Remove("60"));

        var items = Host.Load().Items;

        Assert.Equal("load json error (items):It lacks item 60, which the player holds",
            Assert.Single(Host.Errors).Message);
        Assert.Equal(3, items["nugget"]?.UserAmount());
    }

    /// <summary>
    /// Takes the inside of a JSON object, without its outer braces; an empty string therefore gives
    /// an empty profile.
    /// </summary>
    private StaticData LoadFor(string profile)
    {
        var data = Host.Load();
        Game.User.Update(DesignHost.Read<ServerUser>($"{{{profile}}}"), byServer: false);
        return data;
    }
}
