namespace Borlex.Tests.UI;

/// <summary>A window that is covered while it waits for the face before it to clear stays out of sight.</summary>
public sealed class WindowCoverTests : WindowTest
{
    [Fact]
    public void Window_covered_before_its_appear_begins_does_not_grow_in_under_the_one_over_it()
    {
        SettingsWindow.Of();
        Host.AwaitWindow<SettingsWindow>();
        Host.Run(0.7f);
        using var watch = new ChainWatch();
        var exit = ExitWindow.Of()!;
        Host.Step();
        Message();
        var face = MaxFace(exit, 1.5f);

        Assert.Equal(0f, face);
        watch.AssertSmooth();
    }

    /// <summary>
    /// The back key opens the exit late in its frame, and another window covers it in the next, before any of its face has shown:
    /// it grows in when it is uncovered, as one covered before its appear began does, and does not fade in at its full size.
    /// </summary>
    [Fact]
    public void Window_covered_as_its_appear_begins_grows_in_when_it_is_uncovered()
    {
        using var watch = new ChainWatch();
        Input.SendKey(Key.Escape, true);
        Host.Step();
        var exit = Assert.IsType<ExitWindow>(Top);
        var message = Message()!;
        Input.SendKey(Key.Escape, false);
        Host.Run(1f);
        message.Close();
        Host.Run(1f);

        Assert.Same(exit, Top);
        watch.AssertSmooth();
    }

    /// <summary>
    /// The hint's shade is lighter than the exit's: what it does not cover goes only as its face comes in, and when it goes at once
    /// before that, the exit takes the shade back from where it stood.
    /// </summary>
    [Theory]
    [InlineData(1f, null)]
    [InlineData(0.2f, 2)]
    public void Lighter_shade_over_a_window_gives_way_only_as_its_face_comes_in(float exitShownFor, int? hintShownForFrames)
    {
        using var watch = new ChainWatch();
        var exit = ExitWindow.Of()!;
        Host.Run(exitShownFor);
        var hint = TutorHowToMoveWindow.Of()!;
        Host.Step(hintShownForFrames ?? 1);
        if (hintShownForFrames != null)
            hint.Close();
        Host.Run(1f);

        Assert.Same(hintShownForFrames == null ? hint : exit, Top);
        watch.AssertSmooth();
    }

    /// <summary>
    /// The window beneath closes by itself, as the challenge does when its time runs out, while the one over it still fades out and
    /// its own face has not come back, or once its face has come back only in part: its shade holds beneath the faces that leave
    /// until they have gone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Window_that_closes_before_its_face_is_back_holds_its_shade_under_the_face_that_leaves(bool halfBack)
    {
        var challenge = InSight(ChallengeWindow.Of());
        using var watch = new ChainWatch(Host);
        // A reward's items fly on over what comes back, which shows its face only once they have landed.
        var over = halfBack ? BuyEnergyWindow.Of()! : (AbstractWindow)GetRewardWindow.Of([new ItemCount(Gold, 500)])!;
        Host.RunUntil(() => Top == over && !over.IsOpening);
        Host.Run(1f);
        over.Close();
        if (halfBack)
            Host.RunUntil(() => challenge.FaceGroup!.Alpha >= 0.5f);
        else
            Host.Step(3);
        challenge.Close();
        Host.Run(1f);

        Assert.DoesNotContain(Game.Windows.HOLDER.Children, child => child.Name == "Shade" && child.ActiveInHierarchy);
        watch.AssertSmooth();
    }

    /// <summary>Nothing comes after all: the shade that the window left for it goes, and takes no more taps.</summary>
    [Fact]
    public void Shade_left_for_a_window_on_its_way_goes_when_none_comes()
    {
        var window = InSight(SettingsWindow.Of());
        var coming = new Promise();
        Game.Windows.Expect(coming);
        window.Close();
        Host.Run(1f);
        coming.Resolve();
        Host.Run(1f);

        Assert.DoesNotContain(Game.Windows.HOLDER.Children, child => child.Name == "Shade" && child.ActiveInHierarchy);
    }

    /// <summary>
    /// While something stands over the window on top, as an advert does, or the wash covers the menu for a window on its way, a tap
    /// lands on what covers and reaches nothing beneath.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Tap_while_the_windows_are_covered_reaches_nothing_beneath(bool overWindow)
    {
        var window = overWindow ? SettingsWindow.Of() : null;
        Host.Run(1f);
        var over = new Promise();
        if (overWindow)
            Game.Windows.CoverWhile(over);
        else
            Game.Windows.Expect(over, cover: true);
        Host.Run(0.5f);
        Host.Tap(MainPage.BattlePasButton);
        Host.Run(0.5f);
        over.Resolve();
        Host.Run(1f);

        Assert.Same(window, Top);
    }

    internal static InfoWindow? Message() =>
        InfoWindow.Of(InfoWindowType.SERVER_MESSAGE, "Title", "Text", closeAllOther: false)?.FinishAddingButtons();

    private float MaxFace(AbstractWindow window, float seconds)
    {
        var face = 0f;
        for (var frame = 0; frame < seconds / Time.FRAME_DURATION; frame++)
        {
            Host.Step();
            face = MathF.Max(face, window.Exists() ? window.FaceGroup!.Alpha : 0f);
        }

        return face;
    }
}

public sealed class WindowCoverInLevelTests : LevelTest
{
    [Fact]
    public void Window_that_goes_at_once_hands_its_shade_to_the_one_it_uncovers()
    {
        Host.Press(Key.Escape);
        Host.AwaitWindow<GamePauseWindow>();
        Host.Run(0.7f);
        var tutor = TutorHowToMoveWindow.Of()!;
        Host.Run(0.7f);
        using var watch = new ChainWatch(Host);
        Host.Step();
        tutor.Close();
        Host.Run(1f);

        watch.AssertSmooth();
    }
}
