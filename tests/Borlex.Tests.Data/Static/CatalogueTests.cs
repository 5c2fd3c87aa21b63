/*
 * Pins down how the static data is read and queried: version windows, item counts, drop tables,
 * chests, daily shops, bank products, rounding, equipment and settings. Most tests put small JSON
 * files into the DesignHost with With or WithBuiltIn, then call Load and query the catalogue it
 * returns; some read a single record with DesignHost.Read instead. The JSON must be in place
 * before Load. Item lists are compared as text through the Text helper, where "1x7" means item 1,
 * seven times.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.Data;

public sealed class CatalogueTests : IDisposable
{
    /// <summary>
    /// The same ids appear in the JSON below, where "items:1" is the item of COINS.
    /// </summary>
    private const int COINS = 1;
    private const int GEMS = 2;
    private const int EXP = 3;

    private readonly DesignHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Records_outside_their_version_window_are_dropped_and_the_rest_are_found_by_key()
    {
        // Record 1 has the running version as both ends of its window and stays, so both ends are
        // inclusive. Record 2 starts too late, record 3 ended too early, and record 4 has no
        // window.
        var data = _host.WithBuiltIn(("characteristics", $$"""
            {
              "1": {"id": 8, "#id": "a", "min_ver": "{{Application.Version}}", "max_ver": "{{Application.Version}}"},
              "2": {"min_ver": "999.0.0"}, "3": {"max_ver": "0.9.9"}, "4": {"#id": "a"}
            }
            """)).Load().PlayerCharacteristics;

        Assert.Equal([1, 4], data.All.Keys);
        // Records 1 and 4 share the model id "a"; the first one answers to it.
        Assert.Same(data[1], data["a"]);
        // The key counts, not the "id" of 8 inside record 1. This miss logs nothing, as the single
        // error below belongs to "b".
        Assert.Null(data[8]);
        Assert.Null(data["b"]);
        Assert.Contains("Element 'b' not found in collection PlayerCharacteristics", Assert.Single(_host.Errors).Message);
    }

    [Fact]
    public void Item_counts_merge_in_first_seen_order_and_spent_ones_vanish()
    {
        _host.Load();

        // Coins 5 + 2 = 7 stay in first place; experience 3 - 3 = 0 is left out.
        Assert.Equal("1x7", Text(Counts((COINS, 5), (EXP, 3), (COINS, 2), (EXP, -3)).GetUniqueItemCounts()));
        // Coins cancel out at 2 - 2, so gems, 1 + 4 = 5, come first and the new experience
        // follows.
        Assert.Equal("2x5 3x1", Text(Counts((COINS, 2), (GEMS, 1)).MergeItemCounts(Counts((GEMS, 4), (EXP, 1), (COINS, -2)))));
        Assert.Equal("""{"id":1,"cnt":5}""", JsonConvert.SerializeObject(new ItemCount(COINS, 5)));
    }

    [Fact]
    public void Items_that_add_to_one_timer_are_squished_into_one()
    {
        _host.With("items", file => file["12"] = JObject.Parse("{'id': 12, 'val': 7200, 'time_item': 'eternal_energy'}")).Load();

        var squished = Counts((11, 1), (COINS, 9), (12, 2)).GetUniqueItemCounts(squishTimeItems: true);

        // Item 12 brings 2 * 7200 = 14400 to the timer and item 11 the other 3600, so one item
        // worth 18000 is left. It comes after the coins, although item 11 was first in the list.
        Assert.Equal([(0, 9), (18000, 1)], squished.Select(entry => (entry.Item?.Value, entry.Count)));
    }

    [Fact]
    public void Drop_tables_draw_by_weight_roll_once_and_respect_the_level()
    {
        // At level 9 item 3 is locked, so its weight of 900 drops out and table 1 chooses between
        // items 1 and 2 at 10 to 30. In table 2 the entries at 50 share one roll, so table 1 and
        // item 5 come together or not at all. Item 9999 does not exist and gives nothing.
        var drops = _host.With("items", file => file["3"]?["min_level"] = 10).With("drops", """
            {
              "1": {"it": {"1": "items:1", "2": "items:2", "3": "items:3"}, "cnt": {"1": 1, "2": 1, "3": 1},
                    "prc": {"1": 10, "2": 30, "3": 900}, "condition": 1},
              "2": {"it": {"1": "items:4", "2": "drops:1", "3": "items:5", "4": "items:9999"}, "cnt": {"1": 7, "2": null, "3": 1, "4": 1},
                    "prc": {"1": 100, "2": 50, "3": 50, "4": 100}}
            }
            """).Load().Drops;

        var rolls = Enumerable.Range(0, 2000).CountBy(_ => Text(drops[2]?.GenerateForUser(9))).ToDictionary();

        Assert.Equal(["4x7", "4x7 1x1 5x1", "4x7 2x1 5x1"], rolls.Keys.Order(StringComparer.Ordinal));
        // Half of 2000 rolls fail the 50, about 1000. Of the other half a quarter draw item 1,
        // about 250. The ranges leave room for chance.
        Assert.InRange(rolls["4x7"], 900, 1100);
        Assert.InRange(rolls["4x7 1x1 5x1"], 190, 310);
        // A listing looks at neither level nor luck: the locked item 3 is there, while item 5 is
        // left out as not part of the base.
        Assert.Equal("4x7 1x1 2x1 3x1", Text(drops[2]?.GetItems(needBase: true, needOther: false)));
    }

    // The built-in file is taken as it is, so a ring that the lint missed must still end: a table gives nothing inside itself.
    [Fact]
    public void Drop_tables_that_reach_themselves_are_opened_once_on_the_way_down()
    {
        var drops = _host.WithBuiltIn(("drops", """
            {
              "1": {"it": {"1": "items:1", "2": "drops:2", "3": "drops:3"}, "cnt": {"1": 5, "2": 1, "3": 1},
                    "prc": {"1": 100, "2": 100, "3": 100}},
              "2": {"it": {"1": "drops:1", "2": "items:2", "3": "drops:3"}, "cnt": {"1": 1, "2": 3, "3": 1},
                    "prc": {"1": 100, "2": 100, "3": 100}},
              "3": {"it": {"1": "items:3"}, "cnt": {"1": 1}, "prc": {"1": 100}}
            }
            """)).Load().Drops;

        // Table 1 gives item 1, then opens table 2, whose way back to table 1 gives nothing. Table
        // 3 is opened twice, because it is reached by two ways and never from inside itself.
        Assert.Equal("1x5 2x3 3x1 3x1", Text(drops[1]?.GenerateForUser(99)));
        Assert.Equal("1x5 3x1 2x3 3x1", Text(drops[2]?.GetItems(needBase: true, needOther: true)));
        // Each call reports the table that it started from, since that is the one reached again.
        Assert.Equal(
            ["Drop table 1 reaches itself; it gives nothing inside itself", "Drop table 2 reaches itself; it gives nothing inside itself"],
            _host.Errors.Select(error => error.Message));
    }

    [Theory]
    [InlineData("10,1", 0, 1)]
    [InlineData("10,1", 8, 1)]
    [InlineData("10,1", 9, 10)]
    [InlineData("-1,5", 0, 5)]
    [InlineData("-1,5", 4, -1)]
    [InlineData("0,3", 1, 0)]
    public void A_chest_pays_from_the_first_table_whose_divisor_fits(string divisors, int openedBefore, int table)
    {
        // Each table holds one reward whose count is its own divisor, so the count tells which
        // table paid. With 10, 1 and nine chests opened before, this is the tenth and 10 pays;
        // after eight it is 1.
        var tables = divisors.Split(',').Select(key => $"'{key}': [{{'chance': 1, 'items': [{{'cnt': {key}}}]}}]");
        var chest = DesignHost.Read<ShopChest>($"{{'rems': {{{string.Join(',', tables)}}}}}");

        Assert.Equal(table, chest.GetReward(openedBefore)?.Single().Count);
    }

    /// <summary>
    /// At level 12, map 6 the highest needs reached are level 10, in shop 2, and map 6, in shop 3.
    /// No shop has both, so there is none.
    /// </summary>
    [Theory]
    [InlineData(12, 3, 2)]
    [InlineData(6, 6, 3)]
    [InlineData(12, 6, null)]
    public void The_daily_shop_must_hold_both_maxima(int level, int map, int? shop)
    {
        var shops = _host.With("daily_shop", """
            {"1": {"id": 1}, "2": {"id": 2, "need_level": 10, "need_map": 2}, "3": {"id": 3, "need_level": 5, "need_map": 6}}
            """).Load().DailyShops;

        Assert.Equal(shop, shops.GetAvailable(level, map)?.Id);
    }

    [Fact]
    public void A_product_is_known_by_its_key_and_offered_only_on_its_networks()
    {
        var bank = _host.WithBuiltIn(("bank", """
            {
              "1": {"id": 99, "sn_data": {"and_ru": {"drop": 7}}}, "2": {"sn_data": {"ios": {}}}, "3": {"uni_pos": "gold"},
              "4": {"sn_data": {"and_ru": {"drop": 8, "items": [{"id": 1, "cnt": 500}]}}}
            }
            """)).With("drops", "{'7': {'it': {'1': 'items:2'}, 'cnt': {'1': 40}, 'prc': {'1': 1}}}").Load().Bank;

        // Product 1 goes by its key, not its id of 99, and takes its items from drop table 7.
        // Product 2 is sold on another network only, and 3, which names no network, is allowed.
        // Product 4 has both a drop and items, and the items win.
        Assert.Equal(
            [(1, true, "2x40"), (2, false, ""), (3, true, ""), (4, true, "1x500")],
            bank.All.Values.Select(product => (product.Id, product.SnAllowed, Text(product.Items))));
    }

    [Fact]
    public void Patrol_and_wheel_round_halves_to_even()
    {
        _host.Load();
        var patrol = DesignHost.Read<PatrolData>("{'reward': {'1': {'money': 2400}, '5': {'money': 12}}}");
        var wheel = DesignHost.Read<StaticWheel>("""
            {"sect": [{"item": {"id": 1, "cnt": 5}}, {"elevel": 9, "item": {"id": 1, "cnt": 3}}, {"slevel": 9, "item": {"id": 2, "cnt": 2}},
                      {"slevel": 10, "item": {"id": 3, "cnt": 1}}]}
            """);

        // Money is per day: 2400 / 24 * 1.5 hours = 150. Chapter 3 has no row and uses that of 5:
        // 12 / 24 = 0.5 rounds to 0, and three hours give 1.5, which rounds to 2.
        Assert.Equal(
            "1x150 1x0 1x2", Text([patrol.GetGoldPerHours(1, 5400), patrol.GetGoldPerHours(3, 3600), patrol.GetGoldPerHours(3, 10800)]));
        // Level 9 keeps the sections that end or start at 9 and drops the one starting at 10.
        // Coins are multiplied by 1.5, so 7.5 becomes 8 and 4.5 becomes 4; gems are multiplied by
        // 3.
        Assert.Equal("1x8 1x4 2x6", Text(wheel.ByLevel(9).GetWheelWithMultipliedRewards(1.5f, 3).Sections.Select(part => part.Reward)));
    }

    [Fact]
    public void Ranks_of_a_family_share_a_name_and_change_their_picture_at_the_third()
    {
        var items = _host.Load().Items;
        var (good, better) = (items.GetEquipment(3102), items.GetEquipment(3103));

        Assert.Equal(("img/equipment/helmet_1_1", "img/equipment/helmet_1_1_up"), (good?.IconPath, better?.IconPath));
        Assert.Equal("Hard Hat", better?.Name);
        // Several ranks can share a rarity: 4 and 6 both give 4, and 7 and 10 both give 5.
        Assert.Equal([0, 1, 4, 4, 5, 5, 6], new[] { 0, 1, 4, 6, 7, 10, 12 }.Select(StaticEquipmentItem.GetRareTypeByRank).Cast<int>());
    }

    /// <summary>
    /// The kind decides the text key and how the values are shown: 0.375 is a rounded percentage,
    /// 2.7 kills lose their fraction, and speed_by_time shows 0.15 as 1.5. revive leaves out its
    /// first value. Kinds are matched by case, so REVIVE is unknown and gets no arguments.
    /// </summary>
    [Theory]
    [InlineData("'type': 'hp_prc', 'value': 0.375", "eq_hp_prc_desc", "38")]
    [InlineData("'type': 'kunai_level', 'value': 2", "eq_kunai_level_desc", "2")]
    [InlineData("'type': 'revive', 'value': 1.9, 'value2': 0.5, 'value3': 0.1, 'value4': 0.2", "eq_own_desc", "50 10 20")]
    [InlineData("'type': 'shield_by_kills', 'value': 2.7, 'value2': 10, 'value3': 3", "eq_own_desc", "2 10 3")]
    [InlineData("'type': 'speed_by_time', 'value': 0.15, 'value2': 20, 'value3': 5", "eq_own_desc", "1.5 20 5")]
    [InlineData("'type': 'apex_speed', 'value': 0.025, 'value2': 30, 'value3': 2", "eq_apex_speed_desc", "2.5 30 2")]
    [InlineData("'type': 'REVIVE', 'value': 1", "eq_REVIVE_desc", "")]
    public void An_equipment_ability_describes_itself_by_its_kind(string members, string key, string arguments)
    {
        var ability = DesignHost.Read<EquipmentAbilitiesData>($"{{'1': {{'#id': 'own', {members}}}}}")[1];

        Assert.Equal((key, arguments), (ability.GetKey(isShort: false), string.Join(' ', ability.DescArguments)));
    }

    [Fact]
    public void A_record_family_is_read_as_the_kind_that_it_names_and_refuses_to_be_written()
    {
        // The "#id" alone chooses the class, down to the type of its levels.
        var abilities = DesignHost.Read<AbilitiesData>("{'1': {'#id': 'hammer', 'levels': []}}");

        Assert.IsType<PlayerAbilityData<AbilityLevelHammer>>(abilities[1]);
        Assert.Throws<NotSupportedException>(() => JsonConvert.SerializeObject(abilities));
    }

    [Fact]
    public void Settings_lists_run_out_on_their_last_entry()
    {
        var settings = _host.With("sett", """
            {
              "ability_shuffle": [{"shop_item": 21}, {"shop_item": 22}, {"shop_item": 23}], "ability_shuffle_ad": "shuffle_ad",
              "boss_ability_max_count": [{"cnt": 2}, {"cnt": 4}], "unit_fight_voice_1": [0.5], "max_local_logs": 5, "energy_buy": null,
              "cmmnt_langs": {"en": {"enable": 1}, "ru": {"enable": 0}, "de": {}}, "delete_confirm_langs": {"en": {"confirm": "delete"}}
            }
            """).Load().Settings;

        // Count 0 gives the ad's item, 20, instead of the list's first, 21; past the end the last
        // entry repeats.
        Assert.Equal([20, 22, 23, 23], new[] { 0, 1, 2, 5 }.Select(count => settings.GetAbilityShuffleShopItem(count)?.Id));
        Assert.Equal([2, 4], new[] { 0, 7 }.Select(settings.GetMaxAbilityLevelForBoss));
        // Settings without the list give the lowest integer instead of failing.
        Assert.Equal(int.MinValue, new Settings().GetMaxAbilityLevelForBoss(0));
        Assert.Equal([0.5f], settings.EnemyFightVoiceThrs);
        Assert.Equal(["en"], settings.COMMUNITY_LANGS);
        // French has no confirmation word of its own and falls back to the English one. The log
        // limit is static, so loading the settings must have passed it on to GameLogger.
        Assert.Equal(("delete", 5), (settings.GetDeleteConfirmStringForLang("fr"), GameLogger.MaxLogs));
    }

    private static List<ItemCount> Counts(params (int Id, int Count)[] entries) => [.. entries.Select(e => new ItemCount(e.Id, e.Count))];

    /// <summary>
    /// A null list reads as an empty text, so a missing result fails a comparison instead of
    /// throwing.
    /// </summary>
    private static string Text(IEnumerable<ItemCount>? counts) => string.Join(' ', counts?.Select(c => $"{c.ItemId}x{c.Count}") ?? []);
}
