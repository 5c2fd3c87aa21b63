/*
 * Drives a running game through local operations, damages its saved files or hands it incomplete
 * data, and checks what it keeps, refuses, reports or uploads. Most tests follow one path: Perform
 * changes the player, Restart closes the game and runs the whileClosed callback on the files, and
 * the next boot loads the result. The profile, its backup and the action log on disk are what
 * passes from one session to the next. Profile, Game and Provider are static and show the current
 * session, so a value to compare with must be read before the restart.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.Network;

public sealed class StorageTests : NetworkTest
{
    /// <summary>
    /// The test framework makes a new instance for each case, so each row of a theory boots its own
    /// game.
    /// </summary>
    public StorageTests() => Start();

    [Theory]
    [InlineData(0.5)]
    [InlineData(0)]
    public void Truncated_profile_falls_back_to_the_save_before_it(double keptShare)
    {
        Perform(new AddItemsTestOperation(Gold, 100));
        var gold = Count(Gold);
        // One more action makes a newer save, so the backup has the first 100 to offer once the
        // newest file is cut.
        Perform(new AddItemsTestOperation(Gold, 1));

        Restart(whileClosed: () => Truncate(LocalServiceProvider.DATA_FILE_NAME, keptShare));

        // The backup may date from before or after the single coin, so both counts pass; losing
        // the 100 would not.
        Assert.InRange(Count(Gold), gold, gold + 1);
        Assert.Contains(Host.Errors, error => error.Message == "[LocalServiceProvider] Loaded data from backup");
    }

    [Theory]
    [InlineData("user.items")]
    [InlineData("user.player_data")]
    [InlineData("user")]
    public void Profile_that_lacks_what_every_player_has_gives_way_to_the_backup_and_is_kept(string member)
    {
        Perform(new AddItemsTestOperation(Gold, 100));
        Perform(new AddItemsTestOperation(Gems, 30));
        // Read before the last coin is added, so these are the least that the backup must give
        // back.
        var (gold, gems) = (Count(Gold), Count(Gems));
        Perform(new AddItemsTestOperation(Gold, 1));
        var damaged = "";

        // The callback runs inside Restart, so the damaged text is known only once this call
        // returns.
        Restart(whileClosed: () => damaged = Damage(LocalServiceProvider.DATA_FILE_NAME, member));
        Assert.Contains(Host.Errors, error => error.Message == "[LocalServiceProvider] Loaded data from backup");
        // Two further actions let the game save over both the profile and its backup, which the
        // copy set aside must outlive.
        Perform(new AddItemsTestOperation(Gold, 1));
        Perform(new AddItemsTestOperation(Gold, 1));
        Restart();

        // The two coins added since the fallback come on top of a backup with or without the
        // earlier one: gold + 2 or gold + 3.
        Assert.InRange(Count(Gold), gold + 2, gold + 3);
        Assert.Equal((gems, Count(Gold)), (Count(Gems), Game.User.Items.Money1));
        Assert.Equal(damaged, File.ReadAllText(PathOf(LocalServiceProvider.DATA_FILE_NAME + LocalServiceProvider.UNREADABLE_SUFFIX)));
    }

    /// <summary>
    /// The rows cover files that no longer parse, files that parse but lack a member, and a null
    /// inside a list. Both files are damaged in each row, so there is nothing to fall back on.
    /// </summary>
    [Theory]
    [InlineData("half", "garbage")]
    [InlineData("user.items", "user.player_data")]
    [InlineData("user.adverts.1.partners[0]=null", "user.adverts.1.partners[0]=null")]
    public void Unreadable_profile_and_backup_are_kept_from_the_new_profile_and_the_player_is_told(string damage, string backupDamage)
    {
        Perform(new AddItemsTestOperation(Gold, 100));
        Perform(new AddItemsTestOperation(Gold, 1));
        string[] files = [LocalServiceProvider.DATA_FILE_NAME, LocalServiceProvider.DATA_FILE_NAME_BACKUP];
        var broken = new List<byte[]>();

        Restart(whileClosed: () =>
        {
            Damage(files[0], damage);
            Damage(files[1], backupDamage);
            // Bytes are taken after the damage and before the boot, the last moment at which the
            // game has not touched the files.
            broken.AddRange(files.Select(name => File.ReadAllBytes(PathOf(name))));
        });
        var box = Host.AwaitWindow<InfoWindow>();
        Perform(new AddItemsTestOperation(Gold, 1));
        Perform(new AddItemsTestOperation(Gold, 1));

        Assert.Equal(InfoWindowType.LOAD_FAILED, box.Type);
        // The query is lazy, so the copies are read here, after two more actions, and in the same
        // order as the broken originals.
        Assert.Equal(broken, files.Select(name => File.ReadAllBytes(PathOf(name + LocalServiceProvider.UNREADABLE_SUFFIX))));
        Assert.NotNull(Profile.User);
    }

    [Fact]
    public void Profile_from_a_server_that_would_not_be_sound_is_refused_and_never_saved()
    {
        Perform(new AddItemsTestOperation(Gold, 100));
        var (gold, player) = (Count(Gold), Profile.User);
        // Taken before the refusals, so that a save by any of them would show as a difference in
        // the text.
        var saved = File.ReadAllText(PathOf(LocalServiceProvider.DATA_FILE_NAME));
        var sound = Profile.User!;

        // Each row pairs a profile with the end of the reason expected for it; two rows lack whole
        // members, and the two made by Without spoil one part of a sound player.
        foreach (var (sent, reason) in new (ServerUser Sent, string Reason)[]
        {
            (new ServerUser { Items = new ServerItems { [Gold.Id] = 1 } }, "it lacks \"player_data\""),
            (Without(sound, user => user.Energy = null), "it lacks \"energy\""),
            (Without(sound, user => user.Equipment = new ServerUserEquipment { Items = [] }), "its table of pieces is empty"),
            (new ServerUser { Ads = [] }, "it holds no player"),
        })
        {
            var refusal = Refusal(new LocalSaveServerProfileOperation(sent, null, false));
            Assert.EndsWith(reason, refusal);
            Assert.Contains(Host.Errors, error => error.Message.EndsWith(reason, StringComparison.Ordinal));
        }

        // Compares references: the player must be the very same object, not an equal one put in
        // its place.
        Assert.Same(player, Profile.User);
        Assert.Equal(saved, File.ReadAllText(PathOf(LocalServiceProvider.DATA_FILE_NAME)));
        Restart();
        Assert.Equal(gold, Count(Gold));
    }

    [Fact]
    public void Server_answer_with_an_unreadable_advert_point_applies_the_others_and_names_it()
    {
        var ads = Profile.User!.Ads!;
        // First and last must be different points, so the profile needs at least two adverts for
        // this to test anything.
        var (kept, dropped) = (ads.Keys.First(), ads.Keys.Last());
        // A null stands for the point that can't be read; the others are passed on as they are.
        var sent = ads.ToDictionary(point => point.Key, point => point.Key == dropped ? null! : point.Value);

        Game.ServerDataUpdater.Update(new BaseApiResponse { User = new ServerUser { Ads = sent } });

        Assert.NotNull(Game.User.Ads.GetUserAdPoint(kept));
        Assert.Null(Game.User.Ads.GetUserAdPoint(dropped));
        Assert.Contains(Host.Logs, entry => entry.Message.Contains($"user.adverts.{dropped}", StringComparison.Ordinal));
    }

    [Fact]
    public void Count_below_zero_in_the_profile_is_read_as_none_and_logged()
    {
        Perform(new AddItemsTestOperation(Gold, 100));
        // The item's id is its key in the saved JSON, and is read while the game still runs.
        var gold = $"{Gold.Id}";

        Restart(whileClosed: () => Edit(LocalServiceProvider.DATA_FILE_NAME, profile => profile["user"]!["items"]![gold] = -500));

        Assert.Equal((0, 0), (Count(Gold), Game.User.Items.Money1));
        Assert.Contains(Host.Errors, error => error.Message.Contains("-500"));
    }

    [Fact]
    public void Profile_saved_before_its_player_was_made_starts_afresh_without_a_word()
    {
        // An empty object parses but holds no player, and with the backup deleted no older save
        // can step in.
        Restart(whileClosed: () =>
        {
            File.WriteAllText(PathOf(LocalServiceProvider.DATA_FILE_NAME), "{}");
            File.Delete(PathOf(LocalServiceProvider.DATA_FILE_NAME_BACKUP));
        });
        // Gives a window time to open, without which its absence would prove nothing.
        Host.Run(2f);

        Assert.Null(Game.Windows.GetOpenWindow<InfoWindow>());
        Assert.False(File.Exists(PathOf(LocalServiceProvider.DATA_FILE_NAME + LocalServiceProvider.UNREADABLE_SUFFIX)));
        Assert.NotNull(Profile.User);
    }

    [Fact]
    public void Truncated_action_log_is_reported_and_costs_no_progress()
    {
        Perform(new AddItemsTestOperation(Gold, 100));
        var gold = Count(Gold);

        Restart(whileClosed: () => Truncate(LocalServiceProvider.LOG_FILE_NAME, 0.5));
        Drain();

        Assert.Equal(gold, Count(Gold));
        Assert.Contains(Host.Errors, error => error.Message.StartsWith("logs.json read fail"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Action_just_before_a_quit_or_a_reload_is_uploaded_once(bool quits)
    {
        // Empties the log first, so that the action below is the one entry that can be waiting.
        Drain();
        Perform(new AddItemsTestOperation(Gold, 100));
        var former = Provider;

        if (quits)
            Restart();
        else
            GameReloader.Reload(needChangeSsk: false, forceReload: true);
        // Reload may return while the former session still counts as loaded, so the wait also asks
        // for a new provider.
        WaitFor(() => Provider != former && Game.Instance.IsLoaded);

        Assert.Single(Provider.PendingLogs, entry => (string?)entry["req"]?["action"] == "add_items_test");
        Host.Run(30);
        Assert.Empty(Provider.PendingLogs);
        // The former provider still holds its entry, so the upload came from the new session
        // alone.
        Assert.NotEmpty(former.PendingLogs);
    }

    [Fact]
    public void Action_just_before_the_game_is_killed_in_the_background_stays_in_the_log()
    {
        Drain();
        Perform(new AddItemsTestOperation(Gold, 100));

        // A phone ends a game in the background without a word, and the profile has its gold already.
        Application.SetBackground(true);
        // Calls the host itself, since Restart has no way to ask for a kill; the wait for loading
        // must then follow here.
        Host.Restart(killed: true);
        WaitFor(() => Game.Instance.IsLoaded);

        Assert.Single(Provider.PendingLogs, entry => (string?)entry["req"]?["action"] == "add_items_test");
    }

    [Fact]
    public void Refusal_takes_a_number_and_is_logged_but_saves_nothing()
    {
        var path = PathOf(LocalServiceProvider.DATA_FILE_NAME);
        // With the file gone, any save would bring it back, so its absence afterwards shows that
        // none was made.
        File.Delete(path);
        var sequence = Prefs.GetInt(LocalServiceProvider.SEQ_FILE_NAME);

        var use = Provider.Perform(new ItemUseOperation(new ItemCount(Gold, int.MaxValue)));

        Assert.IsType<OperationRefusedException>(use.Error);
        Assert.False(File.Exists(path));
        var entry = Provider.PendingLogs[^1];
        Assert.Equal((sequence + 1, ErrorCodes.NO_ITEM(Gold)), ((int?)entry["req"]?["seq"], (string?)entry["res"]?["error"]));
    }

    /// <summary>
    /// Copies the user through JSON before damaging it, because the one passed in is the live
    /// player of the profile.
    /// </summary>
    private static ServerUser Without(ServerUser user, Action<ServerUser> damage)
    {
        var copy = JsonConvert.DeserializeObject<ServerUser>(JsonConvert.SerializeObject(user))!;
        damage(copy);
        return copy;
    }

    private static string PathOf(string name) => FileResourcesLoader.NoGroup().GetJsonPath(name);

    /// <summary>Cuts the file in half, fills it with garbage, sets a member ("path=json") or takes one out; returns what it then holds.</summary>
    private static string Damage(string name, string how)
    {
        // The order matters: "user" must be caught before the last branch, which would remove the
        // member instead of emptying it. "a.b=null" splits into a path and a JSON value. A found
        // value's parent is its property, so removing that takes out name and value together.
        if (how == "half")
            Truncate(name, 0.5);
        else if (how == "garbage")
            File.WriteAllText(PathOf(name), how);
        else if (how == "user")
            Edit(name, profile => profile["user"] = new JObject());
        else if (how.Split('=') is [var path, var value])
            Edit(name, profile => profile.SelectToken(path)!.Replace(JToken.Parse(value)));
        else
            Edit(name, profile => profile.SelectToken(how)!.Parent!.Remove());
        return File.ReadAllText(PathOf(name));
    }

    /// <summary>
    /// The file must still parse as a JSON object, so this can't follow a cut or garbage.
    /// </summary>
    private static void Edit(string name, Action<JObject> change)
    {
        var profile = JObject.Parse(File.ReadAllText(PathOf(name)));
        change(profile);
        File.WriteAllText(PathOf(name), profile.ToString(Newtonsoft.Json.Formatting.None));
    }

    /// <summary>
    /// OpenWrite leaves the content in place and SetLength drops the tail: 1001 bytes at 0.5 become
    /// 500, and a share of 0 leaves an empty file.
    /// </summary>
    private static void Truncate(string name, double keptShare)
    {
        using var file = File.OpenWrite(PathOf(name));
        file.SetLength((long)(file.Length * keptShare));
    }
}
