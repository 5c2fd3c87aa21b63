/*
 * Tests which copy of a design file the load uses, the downloaded or the built-in one, and what it
 * reports when it refuses a copy. A test puts text or an edited built-in file in place through
 * _host, loads, and then looks at the values, at Versions and at the collected errors. A version
 * below DOWNLOADED_VERSION shows that the built-in file was taken. Several tests restart and load
 * again, because a refusal has to last beyond the first load.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.Data;

public sealed class DesignFileStoreTests : IDisposable
{
    /// <summary>
    /// The 77 marks this copy: a test that reads it back knows that the download was used.
    /// </summary>
    private const string NEWER_SETTINGS = """{"grp": 1, "max_energy": 77}""";

    private readonly DesignHost _host = new();

    /// <summary>
    /// Read from the built-in file itself, so the tests don't depend on the number it holds.
    /// </summary>
    private static int BuiltInMaxEnergy => DesignHost.BuiltIn("sett").Value<int>("max_energy");

    /// <summary>
    /// The path into nested lists: Nested(2) is "[0][0]". The case with 80 brackets expects 63
    /// steps, which with the enclosing object make 64 levels.
    /// </summary>
    private static string Nested(int depth) => string.Concat(Enumerable.Repeat("[0]", depth));

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_downloaded_copy_is_read_only_when_it_is_newer(int lead, bool isRead)
    {
        // A lead of 0 saves the copy under the version the store already has, which is not enough;
        // a lead of 1 makes it newer.
        DesignHost.Store.SaveFileWithVersion("sett", NEWER_SETTINGS, DesignHost.Store.GetMax("sett") + lead);
        _host.Restart();

        Assert.Equal(isRead ? 77 : BuiltInMaxEnergy, _host.Load().Settings.MaxEnergy);
        // The saved text stays on disk with a line break added, whether or not the load has used
        // it.
        Assert.Equal(NEWER_SETTINGS + "\n", File.ReadAllText(DesignHost.Store.GetJsonPath("sett")));
    }

    // Whatever the reader meets, the refusal is the one line that names the file and the member.
    public static TheoryData<string, string, string> Unreadable() => new()
    {
        { "pass", """{"1": {"thr": {"4294967296": []}}}""", "1.thr has the key \"4294967296\", which cannot be read" },
        { "pass", """{"1": {"thr": {"soon": []}}}""", "1.thr has the key \"soon\", which cannot be read" },
        { "pass", """{"1": {"thr": {"": []}}}""", "1.thr has the key \"\", which cannot be read" },
        { "items", """{"soon": {"id": 1}}""", "record key \"soon\" cannot be read" },
        { "sett", """{"max_energy": "lots"}""", "max_energy is \"lots\", which cannot be read" },
        { "sett", """{"max_energy": 99999999999}""", "max_energy is 99999999999, which cannot be read" },
        { "sett", """{"max_energy": 1.5}""", "max_energy is 1.5, which cannot be read" },
        { "sett", """{"max_energy": [7]}""", "max_energy is [7], which cannot be read" },
        { "sett", $$"""{"max_energy": "{{new string('x', 100)}}"}""", $"max_energy is \"{new string('x', 39)}…, which cannot be read" },
        { "sett", $$"""{"max_energy": {{new string('[', 80)}}{{new string(']', 80)}}}""", $"max_energy{Nested(63)} cannot be read" },
        { "sett", """{"grp": 1, "max_energy": 7""", "the text breaks off in max_energy" },
        { "sett", """{"grp": 1} {"grp": 2}""", "it is no JSON" },
        { "sett", "<html>502</html>", "it is no JSON" },
        { "sett", """{"daily_shop": [{"type": "nonsense"}]}""", "daily_shop[0] is {\"type\":\"nonsense\"}, which cannot be read" },
        { "sett", "[1, 2]", "the file is [1,2], which cannot be read" },
        { "sett", "", "the downloaded copy is missing or empty" },
        { "sett", "\"line one\nline two\"", "the file is \"line one\\nline two\", which cannot be read" },
        { "levels", """{"1": {"id": 1""", "the text breaks off in 1.id" },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_download_that_the_typed_read_refuses_gives_way_to_the_built_in_file_in_one_line(string name, string text, string reason)
    {
        // Loaded once before the download, to learn the version that the fallback must return to.
        var builtIn = _host.Load().Versions[name];
        _host.With(name, text);

        // Holds for the rows that break another file as well, since the settings are then the
        // built-in ones anyway.
        Assert.Equal(BuiltInMaxEnergy, _host.Load().Settings.MaxEnergy);
        Assert.Equal($"load json error ({name}):{reason}", Assert.Single(_host.Errors).Message);

        // After a second start the built-in version is still in use and there is still just one
        // error.
        _host.Restart();
        Assert.Equal(builtIn, _host.Load().Versions[name]);
        Assert.Single(_host.Errors);
    }

    [Fact]
    public void A_download_whose_file_has_gone_gives_way_to_the_built_in_file_in_one_line()
    {
        _host.With("sett", NEWER_SETTINGS);
        // Only the file goes. The load still turns to the downloaded copy, finds no text and gives
        // the same reason as for an empty one.
        DesignHost.Store.RemoveJson("sett");

        Assert.Equal(BuiltInMaxEnergy, _host.Load().Settings.MaxEnergy);
        Assert.Equal("load json error (sett):the downloaded copy is missing or empty",
            Assert.Single(_host.Errors).Message);
    }

    /// <summary>
    /// Behind a built-in file there is no other copy to fall back on, so here the load itself
    /// fails, and its error has to name the file.
    /// </summary>
    [Theory]
    [InlineData("items", """{"1": {"id": """)]
    [InlineData("units", """{"1": {"fight_area": "6;wide"}}""")]
    [InlineData("maps", """{"1": {"min_ver": "soon"}}""")]
    [InlineData("equipment", """{"1": {"id": 1}}""")]
    [InlineData("task_rewards", """{"daily": {"data": []}}""")]
    [InlineData("patrol", "")]
    public void A_broken_built_in_file_fails_the_load_by_name_and_frees_the_store(string name, string text)
    {
        // RestartOnOwnContent returns the folder of built-in files that this host reads, so the
        // broken text takes the place of a built-in file.
        File.WriteAllText(Path.Combine(_host.RestartOnOwnContent(), name + ".json"), text);

        Assert.Contains($"'{name}'", _host.TryLoad().Error?.Message);
        // The lock has to be released after a failed load too, or whatever waits for it would go
        // on waiting.
        Assert.True(StaticDataUpdater.WaitUnlockStaticFiles.IsResolved);
    }

    /// <summary>
    /// The first three texts also appear in the test of broken built-in files. There they end the
    /// load; as downloads they cost one error, and the built-in file steps in.
    /// </summary>
    [Theory]
    [InlineData("maps", """{"1": {"min_ver": "soon"}}""")]
    [InlineData("equipment", """{"1": {"id": 1}}""")]
    [InlineData("task_rewards", """{"daily": {"data": []}}""")]
    [InlineData("shop", """{"1": {"id": 1, "item": 4, "cnt": 15, "it_in": [{"id": 2, "cnt": -30}]}}""")]
    public void A_download_that_cannot_be_built_gives_way_to_the_built_in_file_for_good(string name, string text)
    {
        var builtIn = _host.Load().Versions[name];
        _host.With(name, text);

        Assert.Equal(builtIn, _host.Load().Versions[name]);
        // Only the start of the message is held, as the reason differs from file to file.
        Assert.StartsWith($"load json error ({name}):", Assert.Single(_host.Errors).Message);
        Assert.NotEmpty(Game.Static.Maps.GetChallengeMaps());

        _host.Restart();
        Assert.Equal(builtIn, _host.Load().Versions[name]);
        Assert.Single(_host.Errors);
    }

    /// <summary>
    /// These values have the right type and can be built, so only a check of limits, nulls, ids and
    /// references between files can refuse them. The last row needs two files: the state 99 named
    /// in 'units' is looked up in 'unit_states'.
    /// </summary>
    [Theory]
    [InlineData("daily", "daily.items.1[0].cnt", -500, "daily.items.1[0].cnt is -500, beyond the limit of an amount (0 to 10000000)")]
    [InlineData("maps_data", "1.w", 2_000_000_000, "1.w is 2000000000, beyond the limit of a size (1 to 256)")]
    [InlineData("abilities", "1.levels[0].cooldown", 0, "1.levels[0].cooldown is 0, beyond the limit of an interval (0.02 to 86400)")]
    [InlineData("pass", "1.thr.2[0]", null, "1.thr.2 holds a null")]
    [InlineData("maps", "1.id", 5, "record 1 has the id 5")]
    [InlineData("units", "1.states[0].id", 99, "units 1.states[0].id names 99, which 'unit_states' lack")]
    public void A_download_that_builds_but_would_not_play_gives_way_to_the_built_in_file_for_good(
        string name, string path, int? value, string reason)
    {
        // Changes one value in an otherwise intact built-in file, so nothing else can be the cause
        // of the refusal. A null value is written as a JSON null.
        _host.With(name, file => file.SelectToken(path)!.Replace(new JValue(value)));

        Assert.True(_host.Load().Versions[name] < DesignHost.DOWNLOADED_VERSION);
        Assert.Equal($"load json error ({name}):{reason}", Assert.Single(_host.Errors).Message);

        _host.Restart();
        _host.Load();
        Assert.Single(_host.Errors);
    }

    // A record takes the id of its key, so the key is held to the range of an id.
    [Theory]
    [InlineData("items", "2", -1)]
    [InlineData("bank", "5", 99_999_999)]
    [InlineData("equipment", "1101", -1101)]
    public void A_download_with_a_record_keyed_beyond_the_range_of_ids_gives_way_to_the_built_in_file(string name, string record, int key)
    {
        // The copied record is sound and only its new key is out of range: -1 and -1101 lie below
        // 0, and 99999999 lies above 10000000.
        _host.With(name, file => file[key.ToString(CultureInfo.InvariantCulture)] = file[record]!.DeepClone());

        Assert.True(_host.Load().Versions[name] < DesignHost.DOWNLOADED_VERSION);
        Assert.Equal($"load json error ({name}):record {key} is filed under a key beyond the limit of an amount (0 to 10000000)",
            Assert.Single(_host.Errors).Message);
    }

    // The JSON reader would refuse these keys with an exception of its own, before any check saw them.
    [Theory]
    [InlineData("items", "2", "1e3")]
    [InlineData("bank", "5", "12345678901234567890")]
    [InlineData("equipment", "1101", "\uFF11\uFF12")]
    public void A_download_with_a_record_keyed_by_no_plain_number_gives_way_to_the_built_in_file(string name, string record, string key)
    {
        // The keys fail in different ways: an exponent, a number too large even for a long, and
        // full-width digits instead of 0 to 9.
        _host.With(name, file => file[key] = file[record]!.DeepClone());

        Assert.True(_host.Load().Versions[name] < DesignHost.DOWNLOADED_VERSION);
        Assert.Equal($"load json error ({name}):record key \"{key}\" is no plain number",
            Assert.Single(_host.Errors).Message);

        _host.Restart();
        _host.Load();
        Assert.Single(_host.Errors);
    }

    [Fact]
    public void A_downloaded_item_under_an_id_of_the_equipment_gives_way_to_the_built_in_file()
    {
        // Items and equipment share one range of ids, so a record sound in itself is refused
        // because 'equipment' already has 1101.
        _host.With("items", file => file["1101"] = JObject.Parse("""{"id": 1101, "#id": "spare"}"""));

        var data = _host.Load();

        Assert.Equal("load json error (items):record 1101 is also in 'equipment'",
            Assert.Single(_host.Errors).Message);
        Assert.True(data.Versions["items"] < DesignHost.DOWNLOADED_VERSION);
        // The id still leads to the piece of equipment, not to the downloaded "spare".
        Assert.Equal("weapon_1_1", data.Items.GetEquipment(1101)?.ModelId);
    }

    [Theory]
    [InlineData("""{"hp_k": -1}""", "1.hp_k is -1, beyond the limit of an amount (0 to 10000000)")]
    [InlineData("""{"speed_k": -0.5}""", "1.speed_k is -0.5, beyond the limit of a speed (0 to 1000)")]
    [InlineData("""{"units": [{"id": 1}, null, {"id": 3}]}""", "1.units holds a null")]
    public void A_downloaded_map_that_would_fail_under_way_gives_way_to_the_built_in_one(string change, string message)
    {
        // By default a merge appends lists, which would leave the units of the built-in map in
        // front of the new ones.
        var replace = new JsonMergeSettings { MergeArrayHandling = MergeArrayHandling.Replace };
        _host.With("maps", file => ((JObject)file["1"]!).Merge(JObject.Parse(change), replace));

        var map = _host.Load().Maps.Require(1);

        Assert.Contains($"load json error (maps):{message}", Assert.Single(_host.Errors).Message);
        // Both factors are 1 in the built-in map, so neither -1 nor -0.5 has come through.
        Assert.Equal((1, 1), (map.HPKoef, map.SpeedKoef));
        Assert.DoesNotContain(null, map.Units);
    }

    // Opening a table that reaches itself would never end.
    [Theory]
    [InlineData("1:1", "table 1 reaches itself: 1 → 1")]
    [InlineData("1:2 2:1", "table 1 reaches itself: 1 → 2 → 1")]
    [InlineData("1:2 2:3 3:4 4:2", "table 2 reaches itself: 2 → 3 → 4 → 2")]
    public void A_download_whose_drop_tables_reach_themselves_gives_way_to_the_built_in_file(string nesting, string reason)
    {
        // Reads "1:2 2:1" as table 1 opening table 2 and table 2 opening table 1. In the last row
        // table 1 only leads into the ring 2, 3, 4, and the message therefore starts at 2.
        var tables = nesting.Split(' ').Select(pair => pair.Split(':')).ToDictionary(pair => pair[0], pair => pair[1]);
        _host.With("drops", file =>
        {
            foreach (var (table, nested) in tables)
                file[table] = Table(nested);
        });

        var data = _host.Load();

        Assert.Equal($"load json error (drops):{reason}", Assert.Single(_host.Errors).Message);
        Assert.True(data.Versions["drops"] < DesignHost.DOWNLOADED_VERSION);
        // Table 1 was part of every ring or led into it, so opening it here shows that the
        // built-in table is back.
        Assert.NotEmpty(data.Drops[1]!.GenerateForUser(1));
    }

    // Deeper than any thread's stack would hold, were the tables checked or opened one call inside another.
    [Fact]
    public void A_long_chain_of_drop_tables_without_a_ring_is_taken_and_opened_to_its_end()
    {
        const int LENGTH = 20_000;
        _host.With("drops", file =>
        {
            // Tables 1 to 19999 each give item 1 and open the next one.
            for (var table = 1; table < LENGTH; table++)
                file[$"{table}"] = Table($"{table + 1}");
            // The end of the chain gives another item, 2, three times, so that the last entry can
            // be told from the rest.
            file[$"{LENGTH}"] = JObject.Parse("""{"it": {"1": "items:2"}, "cnt": {"1": 3}, "prc": {"1": 100}}""");
        });

        var data = _host.Load();

        Assert.Empty(_host.Errors);
        Assert.Equal(DesignHost.DOWNLOADED_VERSION, data.Versions["drops"]);
        var head = data.Drops[1]!;
        // Both ways of opening must reach the end: 19999 entries from the links and one from the
        // last table make 20000, and the last is item 2 with count 3.
        foreach (var given in (List<ItemCount>[])[head.GenerateForUser(1), head.GetItems(needBase: true, needOther: true)])
            Assert.Equal((LENGTH, 2, 3), (given.Count, given[^1].ItemId, given[^1].Count));
    }

    /// <summary>
    /// A table of five of item 1 and one opening of the nested table. With both "prc" at 100 the
    /// tests count on getting both entries. Three dollar signs are needed because the JSON itself
    /// closes with two braces in a row.
    /// </summary>
    private static JObject Table(string nested) =>
        JObject.Parse($$$"""{"it": {"1": "items:1", "2": "drops:{{{nested}}}"}, "cnt": {"1": 5, "2": 1}, "prc": {"1": 100, "2": 100}}""");

    [Fact]
    public void A_broken_built_in_file_that_the_load_can_do_without_is_still_named()
    {
        // The item in slot 1 has no entry in "cnt", which makes the table unreadable.
        File.WriteAllText(Path.Combine(_host.RestartOnOwnContent(), "drops.json"), """{"1": {"it": {"1": "items:1"}, "cnt": {}}}""");

        // Unlike the files whose damage ends the load, this one leaves its table empty, and the
        // error is the only trace of it.
        Assert.Null(_host.Load().Drops[1]);
        Assert.StartsWith("[FileResourcesLoader] Bad file Static/grp_1/drops\n", Assert.Single(_host.Errors).Message);
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData("/tmp/escape")]
    [InlineData("..\\escape")]
    [InlineData("")]
    public void Only_plain_names_are_saved(string name)
    {
        // A name that is a path or empty is refused with false rather than an exception, and no
        // version is recorded for it.
        Assert.False(DesignHost.Store.SaveFileWithVersion(name, "{}", 5));

        Assert.Equal(0, DesignHost.Store.GetMax(name));
        Assert.Empty(Directory.GetFiles(_host.DataPath, "*escape*", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_copy_and_its_version()
    {
        _host.With("sett", NEWER_SETTINGS);
        // A folder under the name of the temporary file makes the write fail before the old copy
        // is touched.
        Directory.CreateDirectory(DesignHost.Store.GetJsonPath("sett") + ".tmp");

        Assert.False(DesignHost.Store.SaveFileWithVersion("sett", "{}", DesignHost.DOWNLOADED_VERSION + 1));

        Assert.Equal(DesignHost.DOWNLOADED_VERSION, DesignHost.Store.GetMax("sett"));
        // The restart makes the load read the store afresh, so the 77 proves that the old text and
        // its version have survived together.
        _host.Restart();
        Assert.Equal(77, _host.Load().Settings.MaxEnergy);
        Assert.Equal(DesignHost.DOWNLOADED_VERSION, Game.Static.Versions["sett"]);
    }

    /// <summary>
    /// A group of 2 is stored as it is; a negative one or none at all leaves 1.
    /// </summary>
    [Theory]
    [InlineData("""{"grp": 2}""", 2)]
    [InlineData("""{"grp": -3}""", 1)]
    [InlineData("{}", 1)]
    public void The_stored_group_follows_the_settings_unless_they_name_none(string settings, int stored)
    {
        _host.With("sett", settings).Load();

        Assert.Equal(stored, Prefs.GetInt(StaticData.GRP_KEY));
    }

    [Fact]
    public void A_group_without_built_in_files_mixes_its_downloads_with_those_of_group_one()
    {
        // The group has to be stored before the load, which reads it to choose the files. Group 7
        // has only the one download saved below.
        Prefs.SetInt(StaticData.GRP_KEY, 7);
        FileResourcesLoader.GetGroup(7).SaveFileWithVersion("sett", """{"grp": 7, "max_energy": 77}""", DesignHost.DOWNLOADED_VERSION);

        var data = _host.Load();

        Assert.Equal((7, 77), (data.LoadedGroup, data.Settings.MaxEnergy));
        // Nothing was saved for the items of group 7, so these come from group one.
        Assert.NotEmpty(data.Items.All);
    }

    [Fact]
    public void A_new_installation_draws_its_group_and_a_file_that_the_group_lacks_comes_from_group_one()
    {
        const string GROUPS = """{"a": {"id": 1, "ver": 0}, "b": {"id": 3, "ver": 5}}""";
        // Saved outside the groups, since this file is what the group is drawn from.
        FileResourcesLoader.NoGroup().SaveFileWithVersion(GroupsProbability.NAME, GROUPS, DesignHost.DOWNLOADED_VERSION);

        Assert.NotEmpty(_host.Load().Items.All);
        // The draw falls on id 3, which has no 'items' of its own, and the log shows the step to
        // group 1.
        Assert.Contains(_host.Logs, entry => entry.Message.Contains("'items' load failed from group 3, try load from group 1"));
    }

    [Fact]
    public void A_missing_language_falls_back_to_English_and_a_fast_parse_never_yields()
    {
        // The callback fails the test if progress is ever reported, and the result is read at
        // once, without waiting for the parse.
        var parse = new StaticDataParser(["lang_xx", "items"], 1).Parse(_ => Assert.Fail("No progress is due"));

        Assert.Equal("Coins", parse.Value.Files.Localization?["item_1"]);
    }
}
