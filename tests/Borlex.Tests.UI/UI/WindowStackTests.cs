/*
 * Plays short scenes with the window stack of a hosted game and checks what ends up on top, what
 * stays locked and what the player's counters read. The tests open windows through their static Of
 * methods and let game time pass before they press or assert, because opening and closing take
 * several frames. Several scenes use Message for a plain window, and setting its CanClose to false
 * holds it open until the test lets go.
 */
namespace Borlex.Tests.UI;

public sealed class WindowStackTests : MenuTest
{
    [Fact]
    public void Escape_closes_the_top_window_and_then_asks_whether_to_quit()
    {
        SettingsWindow.Of();
        Host.Run(0.7f);
        Message();
        Host.AwaitWindow<InfoWindow>();

        Host.Press(Key.Escape);
        // The message had covered the settings window, so it must be uncovered again and not
        // merely still in the stack.
        Assert.False(Host.AwaitWindow<SettingsWindow>().IsMinimized.Value);
        Host.Press(Key.Escape);
        Host.Run(0.7f);
        Host.Press(Key.Escape);
        Tap(Host.AwaitWindow<ExitWindow>()._button);

        Assert.True(Application.IsQuitRequested);
    }

    [Fact]
    public void A_close_all_that_ends_late_keeps_the_window_opened_meanwhile_on_top()
    {
        var stubborn = Message()!;
        Host.Run(0.7f);
        stubborn.CanClose.Value = false;
        // The stubborn window keeps this promise pending, which gives the next message time to
        // open in the middle of the closing.
        var closing = Game.Windows.CloseAllScreensPromise();
        var later = Message();
        var allClosed = Game.Windows.WhenAllClosed();

        stubborn.CanClose.Value = true;
        Host.Settle(closing);
        Host.Run(0.7f);

        Assert.Same(later, Game.Windows.CurrentScreen.CurrentValue);
        // The later window still stands, so a wait for an empty stack may not end with the first
        // promise.
        Assert.True(allClosed.IsPending);
    }

    [Fact]
    public void The_busy_overlay_that_is_shown_again_while_it_fades_stays()
    {
        Game.Loader.Show();
        Host.Run(1f);
        Game.Loader.Hide();
        // Three frames leave the fade of Hide under way, and the two seconds below give it time to
        // end and take the overlay along.
        Host.Step(3);
        Game.Loader.Show();
        Host.Run(2f);

        Assert.True(Game.Loader.IsShowing);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_no_connection_window_calls_back_once_and_unlocks_the_windows(bool byEscape)
    {
        var calls = 0;
        NoConnectionWindow.Of(() => calls++);
        var window = Host.AwaitWindow<NoConnectionWindow>();
        // While the no connection window stands, creation is locked and Message gets null.
        Assert.Null(Message());

        if (byEscape)
            Host.Press(Key.Escape);
        else
            DoubleTap(window._button);
        Host.Run(0.7f);

        Assert.Equal(1, calls);
        Assert.True(Game.Windows.NewWindowsCreationAvailable);
    }

    [Theory]
    [InlineData("https://example.test/terms", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData(null, false)]
    public void A_downloaded_link_opens_only_when_it_is_a_web_address_and_is_offered_only_then(string? link, bool opens)
    {
        Game.Settings.GDPR_TERM1_HREF = link;

        GDPRWindow.OpenTermsOfService();

        Assert.Equal(opens, ((RecordingDevice)Device.Current).Opened.Count == 1);
        SettingsWindow.Of();
        Assert.Equal(opens, Host.AwaitWindow<SettingsWindow>()._termsButton.SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_error_box_that_cannot_open_leaves_window_creation_unlocked()
    {
        var stubborn = Message()!;
        Host.Run(0.7f);
        stubborn.CanClose.Value = false;
        InfoWindow.OfError("server_not_available", "down", callback: null);
        // A null from Message would throw here, so creation must still be open after the error box
        // was asked for.
        Message()!.CanClose.Value = false;

        stubborn.CanClose.Value = true;
        Host.Run(0.7f);

        Assert.True(Game.Windows.NewWindowsCreationAvailable);
        Assert.DoesNotContain(Game.Windows.OpenWindowsStack, window => window is InfoWindow { Type: InfoWindowType.QUERY_ERROR });
    }

    [Fact]
    public void A_reward_counts_in_once_even_when_an_answer_arrives_under_its_window()
    {
        var coins = Coins;
        Host.Grant("Money1", 500);
        GetRewardWindow.Of([new ItemCount(Game.Static.Items.Money1, 500)]);
        Host.AwaitWindow<GetRewardWindow>();
        Host.Grant("Money1", 1);
        // The 500 are held back while the reward window stands, but the 1 counts at once: from 100
        // coins this reads 101, not 601.
        Assert.Equal(coins + 1, Game.User.Items.Money1);

        Host.Press(Key.Escape);
        var seen = new List<int>();
        Host.RunUntil(() =>
        {
            seen.Add(Game.User.Items.Money1);
            return seen.Count > 300;
        });

        // Equal to its own sorted copy means that the count never falls on its way up.
        Assert.Equal(seen.Order(), seen);
        Assert.Equal((coins + 1, coins + 501), (seen[0], seen[^1]));
    }

    /// <summary>
    /// Stacks a message on top of what is open instead of closing it, and returns null when no
    /// window may be created.
    /// </summary>
    private static InfoWindow? Message() =>
        InfoWindow.Of(InfoWindowType.SERVER_MESSAGE, "Title", "Text", closeAllOther: false)?.FinishAddingButtons();
}
