using Borlex.StandIns;

namespace Borlex.Tests.UI;

/// <summary>
/// The screens that are not windows, the level's loader, the splash and the stand-ins' cards, hand over as windows do: one shade
/// from one to the next, never two screens' texts at once, and none whole in one frame.
/// </summary>
public sealed class ScreenChainTests : WindowTest
{
    private static PretendSignIn SignIn => (PretendSignIn)Services.Get<ISignInService>();

    [Fact]
    public void Level_s_loader_comes_in_over_the_menu_and_gives_way_to_the_level_under_a_shade_that_holds()
    {
        using var watch = new ChainWatch(Host);
        Host.Tap(Scene.FindAll<StartLevelButton>().Single());
        Host.RunUntil(() => Game.LevelLoadingPromise.IsResolved && Scene.Find<LevelLoaderView>() == null);
        Host.Run(1f);

        Assert.True(GameHost.Level.IsPlaying);
        watch.AssertSmooth();
    }

    /// <summary>
    /// A window asked for a moment before the loader's face goes, as the pause by the back key or a message of the level, comes in
    /// whole over the standing loader before its face goes, so that the two never show their texts at once.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Window_asked_for_as_the_loader_leaves_comes_in_before_the_loader_s_face_goes(bool backKey)
    {
        using var watch = new ChainWatch(Host);
        Host.Tap(Scene.FindAll<StartLevelButton>().Single());
        Host.RunUntil(() => Scene.Find<LevelLoaderView>() is { } loader && Game.HUD.CurrentState.CurrentValue == HUDController.HudState.Game
            && Time.Now >= loader._closeMinTime - 0.1f);
        Assert.False(Scene.Find<LevelLoaderView>()!.IsFaceLeaving);
        if (backKey)
            Host.Press(Key.Escape);
        else
            InfoWindow.Of(InfoWindowType.SERVER_MESSAGE, "Title", "Text")!.FinishAddingButtons();
        Host.RunUntil(() => Game.Windows.CurrentScreen.CurrentValue != null);
        var window = Game.Windows.CurrentScreen.CurrentValue!;
        Host.RunUntil(() => Scene.Find<LevelLoaderView>() is not { _face.Alpha: >= 1f });

        Assert.True(window.OpenAnimEndPromise.IsResolved, $"{window.ClassName}'s face at {window.FaceGroup?.Alpha:0.00} as the loader's goes");
        Host.RunUntil(() => Game.LevelLoadingPromise.IsResolved && Scene.Find<LevelLoaderView>() == null);
        Host.Run(1f);

        Assert.Same(window, Game.Windows.CurrentScreen.CurrentValue);
        watch.AssertSmooth();
    }

    /// <summary>A window asked for as the game's start ends, a moment before the splash goes, comes in whole before its face goes.</summary>
    [Fact]
    public void Window_asked_for_as_the_splash_leaves_comes_in_before_the_splash_s_face_goes()
    {
        using var watch = new ChainWatch(Host);
        Host.Restart();
        Host.RunUntil(() => Game.GameLoadingPromise.IsResolved);
        var window = InfoWindow.Of(InfoWindowType.SERVER_MESSAGE, "Title", "Text")!;
        window.FinishAddingButtons();
        Host.RunUntil(() => Game.Preloader is not { _faceGroup.Alpha: >= 1f } || !Game.Preloader.SceneObject.ActiveSelf);

        Assert.True(window.OpenAnimEndPromise.IsResolved, $"{window.ClassName}'s face at {window.FaceGroup?.Alpha:0.00} as the splash's goes");
        Host.RunUntil(() => !Game.Preloader.SceneObject.ActiveSelf);
        Host.Run(1f);
        watch.AssertSmooth();
    }

    /// <summary>A notice of the field, as an ability's while the level begins under the loader, waits for the loader's face to go.</summary>
    [Fact]
    public void Field_s_notice_under_the_loader_waits_for_its_face_to_go()
    {
        using var watch = new ChainWatch(Host);
        Host.Tap(Scene.FindAll<StartLevelButton>().Single());
        Host.RunUntil(() => Scene.Find<LevelLoaderView>() is { _face.Alpha: >= 1f } && Game.Instance.PlayfieldView != null);
        WavesControllerNew.ShowWaveHint("Finish them!");
        Host.RunUntil(() => Game.LevelLoadingPromise.IsResolved && Scene.Find<LevelLoaderView>() == null);
        Host.Run(1f);

        watch.AssertSmooth();
    }

    /// <summary>
    /// Confirming the sign-in reloads the game under the splash, over which the window that tells of the account stands; that one
    /// then gives way to the menu.
    /// </summary>
    [Fact]
    public void Sign_in_goes_through_the_splash_to_the_menu_under_a_shade_that_holds()
    {
        var settings = InSight(SettingsWindow.Of());
        Host.Run(1f);
        using var watch = new ChainWatch(Host);
        Host.Tap(settings._googleButton);
        Host.RunUntil(() => SignIn.Card != null);
        Host.Run(1f);
        Host.Tap(SignIn.Card!.ConfirmButton!);
        Host.AwaitWindow<SocialConnectedWindow>();
        Host.Run(1f);
        Host.TapText(Utils.Localize("continue"));
        Host.RunUntil(() => !Game.Preloader.SceneObject.ActiveSelf);
        Host.Run(1f);
        Assert.True(Game.Social.IsSocialLogged);

        // Signing out reloads too.
        var user = User;
        SettingsWindow.Of();
        Host.Tap(Host.AwaitWindow<SettingsWindow>()._googleButton);
        Host.AwaitWindow<InfoWindow>();
        Host.TapText(Utils.Localize("yes"));
        Host.RunUntil(() => User != user);
        Host.AwaitStart();
        Host.Run(1f);

        Assert.False(Game.Social.IsSocialLogged);
        watch.AssertSmooth();
    }

    [Fact]
    public void Store_s_dialog_comes_in_over_its_window_and_hands_its_shade_to_the_reward()
    {
        var window = NoAdsWindow.Of()!;
        Host.Run(1f);
        using var watch = new ChainWatch(Host);
        Host.Tap(window._buyButton);
        Host.RunUntil(() => GameHost.Store.Dialog != null);
        Host.Run(1f);
        Host.Tap(GameHost.Store.Dialog!.ConfirmButton!);
        Host.AwaitWindow<GetRewardWindow>();
        Host.Run(1f);

        watch.AssertSmooth();
    }

    /// <summary>Back from a long time away, the game reloads under the splash, from the menu or from under a window.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Reload_after_a_time_away_covers_the_game_before_the_splash_shows(bool window)
    {
        if (window)
            SettingsWindow.Of();
        Host.Run(1f);
        var user = User;
        using var watch = new ChainWatch(Host);
        Application.SetBackground(true);
        Host.Step();
        Host.Clock.Advance(TimeSpan.FromSeconds(Game.Settings.INACTIVE_RELOAD_MENU + 60));
        Application.SetBackground(false);
        Host.RunUntil(() => User != user);
        Host.AwaitStart();
        Host.Run(1f);

        watch.AssertSmooth();
    }
}

/// <summary>A new player's first start: the splash gives way to the first level, and the steering window comes in once it has gone.</summary>
public sealed class FirstStartChainTests
{
    [Fact]
    public void Splash_gives_way_to_the_steering_window_with_its_face_gone_before_the_window_s_comes_in()
    {
        using var host = new GameHost { ShowsTutorials = true };
        using var watch = new ChainWatch(host);
        // No frame shows the steering window's face over the splash's, standing or leaving.
        var both = new List<string>();
        host.FrameEnded += () =>
        {
            if (Scene.Find<TutorHowToMoveWindow>()?.FaceGroup is { Alpha: > 0.02f } face && Game.Preloader.OrNull() is { } splash
                && splash.SceneObject.ActiveInHierarchy && splash._faceGroup is { Alpha: > 0.02f } splashFace)
                both.Add($"{face.Alpha:0.00} over {splashFace.Alpha:0.00}");
        };
        host.RunUntil(() => Scene.Find<TutorHowToMoveWindow>() is { IsOpening: false } && !Game.Preloader.SceneObject.ActiveSelf);
        host.Run(1f);

        Assert.True(both.Count == 0, $"The steering window's face over the splash's: {string.Join(", ", both)}");

        watch.AssertSmooth();
        host.AssertClean();
    }
}
