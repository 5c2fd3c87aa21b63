using Newtonsoft.Json.Linq;

namespace Borlex.Tests.User;

public sealed class ServerDataUpdaterTests : ProfileTest
{
    [Theory]
    [InlineData("'min_ver': '999.0.0'", false)]
    [InlineData("'min_ver': '0.0.1'", true)]
    [InlineData("'ssk': 8", false)]
    [InlineData("'ssk': 8, 'fstssk': 8", true)]
    [InlineData("'ssk': 7, 'admin': {'level_result': true}", true)]
    public void Answer_for_a_newer_version_or_another_session_is_not_applied(string envelope, bool isApplied)
    {
        Game.SessionKey = 7;

        Apply($"{{{envelope}, 'user': {{'info': {{'fn': 'Ada'}}}}}}");

        Assert.Equal((isApplied, !isApplied), (User.FirstName == "Ada", Game.IsSskError));
    }

    [Fact]
    public void Own_block_is_raised_first_and_always_as_the_servers()
    {
        var raised = new List<(string?, bool)>();
        Game.ServerDataUpdater.UpdatedUser += (_, block, byServer) => raised.Add((block?.Info?.Uid, byServer));

        Apply($"{{'is_local': true, 'users': {{'a': {{}}, '{User.Uid}': {{}}, 'gone': null, 'b': {{}}}}}}");

        Assert.Equal([(User.Uid, true), ("a", false), ("b", false), (null, false)], raised);
    }

    [Theory]
    [InlineData("/cmd a b", "cmd|a|b")]
    [InlineData("/cmd \"a b\"", "cmd|a b")]
    [InlineData("/cmd", "cmd")]
    [InlineData(" /cmd a", null)]
    [InlineData("", null)]
    public void Message_that_starts_with_a_slash_is_a_command(string message, string? words) =>
        Assert.Equal(words, ServerCommand.Parse(message) is { } command ? string.Join('|', [command.Name, .. command.Arguments]) : null);

    [Fact]
    public void Text_sent_again_while_its_box_is_open_opens_no_second_box()
    {
        var opened = Opened();
        for (var i = 0; i < 300; i++)
            Apply("{'message': 'Maintenance at noon'}");
        Apply("{'message_key': 'attention'}");
        Host.Run(1f);

        Assert.Equal(["Maintenance at noon", "attention".Localize()], Boxes());
        Assert.Equal(opened + 2, Opened());
        Host.CloseWindows();
        Apply("{'message': 'Maintenance at noon'}");
        Assert.Equal(["Maintenance at noon"], Boxes());

        static List<string?> Boxes() => [.. Game.Windows.OpenWindowsStack.OfType<InfoWindow>().Select(box => box._text.Text)];

        int Opened() => Host.Logs.Count(entry => entry.Message.StartsWith($"[{ServerLogs.WIN_OPEN}]", StringComparison.Ordinal));
    }

    [Fact]
    public void Forced_account_change_is_stored_and_its_key_is_never_logged()
    {
        Apply("{'message': '/forcechangeuid 4242 very-secret'}");

        var lines = Host.Logs.ConvertAll(entry => entry.Message);
        Assert.Equal(("4242", "very-secret"), (new UserData().Uid, new UserData().RegisterData.AuthKey));
        Assert.Contains("forcechangeuid = 4242", lines);
        Assert.DoesNotContain(lines, line => line.Contains("very-secret"));
    }

    [Fact]
    public void Lost_register_file_is_refilled_from_the_preferences()
    {
        var keys = JsonConvert.SerializeObject(User.RegisterData.DataFile);

        UserRegisterData.RemoveRegisterFile();
        Restart();

        Assert.Equal(keys, JsonConvert.SerializeObject(User.RegisterData.DataFile));
    }

    [Fact]
    public void Server_drop_reaches_the_profile_and_the_counters_once()
    {
        var gems = User.Items.Money2 + 40;

        Apply($"{{'serv': {{'{User.Uid}': {{'drop': [{{'drop': [{{'id': {Item("Money2").Id}, 'cnt': 40}}]}}]}}}}}}");
        Host.CloseWindows();

        Assert.Equal((gems, gems), (Profile.GetItems().GetCount(Item("Money2")), User.Items.GetCount(Item("Money2"), real: true)));
    }

    [Theory]
    [InlineData("true", 2)]
    [InlineData("false", 1)]
    public void Administrator_ends_a_normal_level(string isWin, int chapter)
    {
        Await(Game.Instance.TryStartMap(1));

        Apply($"{{'admin': {{'level_result': {isWin}}}}}");
        Host.CloseWindows();

        Assert.Equal((false, chapter), (Game.IsInGame, User.PlayerData.ChapterId));
    }

    [Fact]
    public void Profile_from_the_server_replaces_the_local_one_through_a_reload()
    {
        var oldModel = User;
        var profile = JObject.FromObject(Profile.GetUser());
        profile["player_data"]!["level"] = 9;
        profile["sett"]!["music"] = 0;

        Apply($"{{'serv': {{'{User.Uid}': {{'profile': {profile}}}}}}}");
        Host.RunUntil(() => User != oldModel && User?.Inited.IsResolved == true);

        Assert.Equal((9, false), (User.Level, User.Settings.IsMusic));
    }

    [Fact]
    public void Synchronised_profile_is_applied_when_its_box_has_closed()
    {
        var (model, updates) = (User, 0);
        Game.Server.ProfileUpdated += () => updates++;

        // A whole profile, as a server keeps it: a part of one would be refused.
        var profile = JObject.FromObject(Profile.User!);
        profile["player_data"]!["level"] = 9;
        Apply($"{{'sync': true, 'serv': {{'{User.Uid}': {{'profile': {profile.ToString(Formatting.None)}}}}}}}");
        Assert.Equal((1, 0), (User.Level, updates));
        Host.CloseWindows();

        Assert.Equal((model, 9, 1), (User, User.Level, updates));
    }

    [Fact]
    public void Ad_points_are_kept_in_the_profile_and_wait_for_their_time()
    {
        Apply($"{{'user': {{'adverts': {{'77': {{'type': 'reward', 'tm': {GameTime.Now + 100}, 'cnt': 3}}}}}}}}");
        var point = User.Ads.GetUserAdPoint(77)!;
        Assert.Equal((3, false), (Profile.GetAds()[77].Count, point.IsAvailableByTime));

        Host.Skip(TimeSpan.FromSeconds(100));

        Assert.True(point.IsAvailableByTime);
        Assert.True(User.Ads.WatchReward(77).IsRejected, "A point without a partner shows nothing.");
    }

    // Below the first chapter every map would read as locked: a server's is dropped, and a save's is the first chapter.
    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_chapter_below_the_first_is_not_taken_from_a_server_or_a_save(int chapter)
    {
        ExpectError();
        Host.Reach(level: 4, chapter: 3, levelsEnded: 6);

        Apply($"{{'user': {{'player_data': {{'chapter': {chapter}, 'all_trys': 7}}}}}}");
        Assert.Equal((3, 7, true), (User.PlayerData.ChapterId, User.PlayerData.AllLevelPlayingTrysCount, Game.Static.Maps.GetById(3).IsAllow));

        Host.Reach(level: 4, chapter: chapter, levelsEnded: 6);
        Assert.Equal((1, true), (User.PlayerData.ChapterId, Game.Static.Maps.GetById(1).IsAllow));
        Assert.Contains(Host.Errors, error => error.Message.Contains($"the chapter {chapter} of user.player_data is dropped", StringComparison.Ordinal));
    }

    [Fact]
    public void Block_is_written_back_as_it_was_read()
    {
        const string JSON = """
            {"bank_pos":{"a":{"odd":1}},"items":{"5":0},"equip":{"e":{"1":[101,3,6],"0":[102,1]}},"player_data":{"chapter":0},"tester":1}
            """;

        Assert.Equal(JSON, JsonConvert.SerializeObject(JsonConvert.DeserializeObject<ServerUser>(JSON)));
        Assert.Equal("{}", JsonConvert.SerializeObject(new BaseApiResponse()));
    }

    [Fact]
    public void Settings_read_whatever_the_profile_holds_without_failing()
    {
        Apply("{'user': {'sett': {'sound': 2, 'rate_us': 'abc', 'ch_seen_today': true, 'chat': [], 'b_en_rem': 99999999999}}}");

        var settings = User.Settings;
        Assert.True(settings.IsSound && settings.IsMusic && settings.ChallengeSeenToday);
        Assert.Equal((0, false, 0), (settings.RateUs, settings.IsChatOn, settings.EnergyBuyRemainings));
    }

    private static void Apply(string json) => Game.ServerDataUpdater.Update(Read<BaseApiResponse>(json));
}
