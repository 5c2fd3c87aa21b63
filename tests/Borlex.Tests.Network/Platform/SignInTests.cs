/*
 * Checks signing in and what it does to a player's progress: binding, choosing between two
 * profiles, declining a cloud profile, signing out and deleting the account. The tests press real
 * window buttons through GameHost and confirm or cancel on the card of the pretend provider.
 * Accepted changes of profile end in a reload that replaces Game.User, so a test keeps the old
 * user object and hands it to AwaitReload. Restarting the host then shows what was really stored.
 */
using System.Reflection;
using Borlex.StandIns;
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.Network;

public sealed class SignInTests
{
    private static PretendSignIn Provider => (PretendSignIn)Services.Get<ISignInService>();

    [Fact]
    public void A_player_binds_the_progress_stays_signed_in_and_signs_out()
    {
        using var game = GameHost.InMenu();
        var uid = Game.User.Uid;

        // A cancelled card must leave the player signed out and the button usable for the next
        // attempt.
        TapSignIn(game, confirm: false);
        Assert.False(Game.Social.IsSocialLogged);

        TapSignIn(game);
        game.AwaitWindow<SocialConnectedWindow>();
        Assert.Equal(uid, Game.User.Uid);
        Assert.DoesNotContain(game.Logs, entry => entry.ToString().Contains(Provider.UserId));

        // The sign-in has to survive a restart, so it cannot live in memory alone.
        game.Restart().ToMenu();
        Assert.True(Game.Social.IsSocialLogged);

        ChooseSocialWindow.Of();
        // The same button signs out once the player is signed in, after a question; the reload
        // that follows keeps the uid.
        game.Tap(game.AwaitWindow<ChooseSocialWindow>()._googleButton);
        game.AwaitWindow<InfoWindow>();
        var user = Game.User;
        game.TapText("Yes");
        AwaitReload(game, user);
        Assert.False(Game.Social.IsSocialLogged);
        Assert.Equal(uid, Game.User.Uid);
        game.AssertClean();
    }

    /// <summary>
    /// The card outlives the reload in both cases. It is confirmed either right after the reload is
    /// asked for, with the old user still in place, or after the new user has loaded. The late
    /// answer must not bind anything or leave the screen locked.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sign_in_confirmed_while_or_after_the_game_reloads_under_it_changes_nothing(bool whileReloading)
    {
        using var game = GameHost.InMenu();
        var (uid, user) = (Game.User.Uid, Game.User);
        OpenSignInCard(game);

        GameReloader.Reload();
        if (!whileReloading)
            AwaitReload(game, user);
        game.Tap(Provider.Card!.ConfirmButton!);
        // Returns without waiting for a new user when the reload was already awaited above.
        AwaitReload(game, user);
        game.Run(2f);

        Assert.Equal((uid, false), (Game.User.Uid, Game.Social.IsSocialLogged));
        Assert.False(Game.Locker.IsLocked.CurrentValue);
        game.AssertClean();
    }

    /// <summary>
    /// The first device binds a level 7 profile, and the second, at level 1, signs in to the same
    /// account on the same server. Keep leaves the local player signed out. Take loads the cloud
    /// player. TakeButCannotStore asks for the cloud player but fails to save it, and must end just
    /// like Keep.
    /// </summary>
    [Theory]
    [InlineData(Choice.Keep)]
    [InlineData(Choice.Take)]
    [InlineData(Choice.TakeButCannotStore)]
    public void A_second_device_gets_the_profile_that_its_player_chooses_and_its_unsent_actions_stay_its_own(Choice choice)
    {
        const int CLOUD_LEVEL = 7;
        string cloudUid;
        PretendServer server;
        using (var first = GameHost.InMenu().Reach(CLOUD_LEVEL, chapter: 2, levelsEnded: 3))
        {
            TapSignIn(first);
            first.AwaitWindow<SocialConnectedWindow>();
            // The server is kept beyond the first host, so that the second device finds the bound
            // profile there.
            first.Run(10f);
            (cloudUid, server) = (Game.User.Uid, GameHost.Server);
        }

        // Added after the first device is done, so it sees the second device's requests alone.
        var uploads = new UploadSpy();
        server.Features.Add(uploads);
        using var game = GameHost.InMenu(setUp: () => StandInServices.ProvideServer(server));
        var local = Game.User;
        var localUid = local.Uid;
        // Holds the action below back, so that it is still unsent when the profile is chosen.
        Game.Settings.LogDelay = int.MaxValue;
        game.Settle(Game.ServiceProvider.Perform(new AddItemsTestOperation(Game.Static.Items.Money1, 5)));
        if (choice == Choice.TakeButCannotStore)
            BreakProfileStore();
        TapSignIn(game);
        var window = game.AwaitWindow<ChooseSaveWindow>();
        Assert.Contains($"{CLOUD_LEVEL}", window._progressValue.Text);

        game.Tap(choice == Choice.Keep ? window._cancelButton : window._loadButton);
        // A reload is awaited in this case alone; in the other two the local user stays, and
        // waiting for a new one would not end.
        if (choice == Choice.Take)
            AwaitReload(game, local);
        game.Run(1f);
        game.Restart().ToMenu();

        Assert.Equal(
            choice == Choice.Take ? (cloudUid, CLOUD_LEVEL, true) : (localUid, 1, false),
            (Game.User.Uid, Game.User.Level, Game.Social.IsSocialLogged));
        game.RunUntil(() => Game.MobileServiceProvider.PendingLogs.Count == 0);
        // The action is uploaded once and under the local account, even when the game now plays
        // the cloud profile.
        Assert.Equal([localUid], uploads.Accounts("add_items_test"));
        Assert.False(Game.Locker.IsLocked.CurrentValue);
        // The failed save is left out of the check for a clean log.
        if (choice != Choice.TakeButCannotStore)
            game.AssertClean();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Cloud_profile_that_is_declined_or_cannot_be_linked_lets_the_game_go_on(bool accept)
    {
        using var game = GameHost.InMenu();
        var (uid, sessionKey) = (Game.User.Uid, Game.SessionKey);
        // Stands for a server answer that offers a level 9 profile under the "gaid" key.
        MobileSocialConnector.UpdateAdvertProfile(new BaseApiResponse { Profiles = new() { ["gaid"] = new() { Level = 9 } } });
        var question = MobileSocialConnector.CheckAdvertProfile();
        var window = game.AwaitWindow<LoadProfileWindow>();

        // A desktop has no advertising id, so the server refuses the link.
        game.Tap(accept ? window._btnYes : window._btnNo);

        Assert.True(game.Settle(question).IsResolved);
        Assert.Equal((uid, sessionKey, false), (Game.User.Uid, Game.SessionKey, Game.Locker.IsLocked.CurrentValue));
        // Resolved without settling or a tap, so the question is not put a second time.
        Assert.True(MobileSocialConnector.CheckAdvertProfile().IsResolved);
    }

    [Fact]
    public void Downloaded_file_is_saved_only_under_a_plain_name()
    {
        using var game = GameHost.InMenu();
        var files = FileResourcesLoader.GetGroup(1);

        // The highest possible version rules out age as the ground for refusal, leaving the path
        // in the name. The version must still read 0 afterwards.
        Assert.False(files.SaveFileWithVersion("../user_data", "{}", long.MaxValue));
        Assert.Equal(0, files.GetFileVersion("../user_data"));
    }

    [Fact]
    public void Deleting_the_account_takes_the_typed_word_and_starts_a_new_player()
    {
        using var game = GameHost.InMenu().Reach(level: 5, chapter: 2, levelsEnded: 3);
        // The old user is kept as an object, since the wrong word must leave that very instance in
        // place.
        var (old, oldUid) = (Game.User, Game.User.Uid);
        DeleteUidConfirmScreen.Of();
        var window = game.AwaitWindow<DeleteUidConfirmScreen>();

        window._inputField.Text = "keep";
        game.Tap(window._btnConfirm);
        game.Run(1f);
        Assert.Same(old, Game.User);

        // Spaces around the word and a different case are accepted; the word itself depends on the
        // current language.
        window._inputField.Text = $" {Game.Settings.GetDeleteConfirmStringForLang(GameLocalization.Locale).ToUpperInvariant()} ";
        game.Tap(window._btnConfirm);
        AwaitReload(game, old);

        Assert.NotEqual(oldUid, Game.User.Uid);
        Assert.Equal(1, Game.User.Level);
        game.AssertClean();
    }

    public enum Choice
    {
        Keep,
        Take,
        TakeButCannotStore,
    }

    /// <summary>
    /// Swaps the handler that saves a server profile for one that fails. The private field is found
    /// by name, so renaming _handlers or changing its type breaks this helper. Call it once the
    /// game is running and before the profile is chosen.
    /// </summary>
    private static void BreakProfileStore()
    {
        var handlers = (Dictionary<Type, AbstractOperationHandler>?)typeof(LocalServiceProvider)
            .GetField("_handlers", BindingFlags.NonPublic | BindingFlags.Instance)?.GetValue(Game.MobileServiceProvider.Local);
        handlers![typeof(LocalSaveServerProfileOperation)] = new FullDisk(Game.MobileServiceProvider.Local);
    }

    private sealed class FullDisk(LocalServiceProvider provider)
        : OperationHandler<LocalSaveServerProfileOperation.Request, BaseApiResponse>(provider)
    {
        /// <summary>
        /// Fails through a rejected promise instead of a throw, so the failure reaches the caller
        /// the way an operation's answer does.
        /// </summary>
        protected override Promise<BaseApiResponse> Execute(LocalSaveServerProfileOperation.Request request, BaseApiResponse response) =>
            Promise.Rejected<BaseApiResponse>(new IOException("The disk is full"));
    }

    private sealed class UploadSpy : IServerFeature
    {
        private readonly List<(string Uid, string? Action)> _seen = [];

        public IEnumerable<string> Accounts(string action) => _seen.Where(entry => entry.Action == action).Select(entry => entry.Uid);

        public void OnInfo(ServerCall call)
        {
        }

        /// <summary>
        /// A request without an action is recorded with null and so matches no name asked for in
        /// Accounts.
        /// </summary>
        public void OnAction(ServerCall call, JObject request) => _seen.Add((call.Account.Uid, (string?)request["action"]));
    }

    private static void TapSignIn(GameHost game, bool confirm = true)
    {
        game.CloseWindows();
        OpenSignInCard(game);
        game.Step();
        game.Tap((confirm ? Provider.Card!.ConfirmButton : Provider.Card!.CancelButton)!);
        game.Step(2);
    }

    /// <summary>
    /// The card comes up some time after the tap, hence the wait; a caller may use Provider.Card
    /// directly afterwards.
    /// </summary>
    private static void OpenSignInCard(GameHost game)
    {
        ChooseSocialWindow.Of();
        game.Tap(game.AwaitWindow<ChooseSocialWindow>()._googleButton);
        game.RunUntil(() => Provider.Card != null);
    }

    /// <summary>
    /// Compares by reference with the user held before the reload, so take that user before
    /// starting it. If the change has already happened, only the start is awaited.
    /// </summary>
    private static void AwaitReload(GameHost game, UserData before)
    {
        game.RunUntil(() => Game.User != before);
        game.AwaitStart();
    }
}
