/*
 * Drives buttons, a switch, tabs and an info window with simulated presses, then compares what was
 * called with what the player would see. The kit's controls go through Show, which returns an
 * instantiated copy, so links between parts must survive copying. Tests that count clicks share
 * _clicks, which CountingButton raises from a handler set on the shown copy. Host.Run and
 * Host.Step let fades and scaling move on before the state is read.
 */
using Borlex.Content;

namespace Borlex.Tests.UI;

public sealed class ButtonTests : ControlTest
{
    private int _clicks;

    /// <summary>
    /// A travel of 7 still clicks and 9 does not, so the limit lies between them. A locked button
    /// clicks if SetLock leaves it touchable.
    /// </summary>
    [Theory]
    [InlineData(7f, false, false, 1)]
    [InlineData(9f, false, false, 0)]
    [InlineData(0f, true, false, 0)]
    [InlineData(0f, true, true, 1)]
    public void Release_near_the_press_clicks_unless_locked_untouchable(float travel, bool locked, bool touchable, int clicks)
    {
        var button = CountingButton();
        button.SetLock(locked, touchable);
        var point = HeadlessHost.ScreenPointOf(button.UiRect);

        Host.Drag(point, point + Vector2.Right * travel);
        // The press shrinks the button, so it needs time to grow back to full scale.
        Host.Run(0.5f);

        Assert.Equal((clicks, Vector2.One), (_clicks, button.SceneObject.LocalScale));
        Assert.Equal(locked, button.GetComponent<Image>()?.Material != null);
    }

    [Fact]
    public void Button_that_is_switched_off_while_held_does_not_click_or_stay_pressed()
    {
        var button = CountingButton();
        var point = HeadlessHost.ScreenPointOf(button.UiRect);
        // Without the release the pointer stays down and the button keeps its pressed scale of
        // 0.95.
        Host.Drag(point, point, release: false);
        Assert.Equal(new Vector2(0.95f), button.SceneObject.LocalScale);

        // The group sits on the parent, so the button has to heed an ancestor that is switched off
        // in mid-press.
        button.SceneObject.Parent?.Add(new CanvasGroup { Interactable = false });
        Host.Drag(point, point);

        Assert.Equal((0, Vector2.One), (_clicks, button.SceneObject.LocalScale));
    }

    [Theory]
    [InlineData(1.5f, 1)]
    [InlineData(2.5f, 0)]
    public void Second_tap_acts_only_soon_after_the_first(float pause, int clicks)
    {
        var button = CountingButton();
        // Both handlers raise the same counter: 1 after two quick taps and 0 after two slow ones
        // show that the plain click stays silent.
        button.SetOnDoubleClick(() => _clicks++);

        Host.Tap(button);
        Assert.Equal(Utils.Localize("second_tap_to_continue"), Scene.Find<FloatingText>()?.Text);
        Host.Run(pause);
        Host.Tap(button);

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void Button_shown_again_during_its_fade_out_stays_shown()
    {
        var button = Show(root => root.Button(Tone.Green).With(made => made.UiRect.AddComponent<CanvasGroup>()));
        button.SetVisible(false);
        // One step starts the fade without ending it.
        Host.Step();
        button.SetVisible(true);
        Host.Run(1f);

        Assert.Equal((true, true, 1f), (button.SceneObject.ActiveSelf, button.Touchable, button.Group?.Alpha));
    }

    [Fact]
    public void Switch_reports_its_start_value_and_flips_once_for_a_tap()
    {
        var toggler = Show(root => root.Switch());
        var heard = new List<bool>();
        // Init reports the start value at once, hence the leading true in the list.
        toggler.Init("Sound", true, heard.Add);

        Host.Tap(toggler);
        Host.Run(0.3f);

        Assert.Equal([true, false], heard);
        Assert.Equal((0f, Utils.Localize("tg_off")), (toggler._slider?.Value, toggler._onOffText.Text));
    }

    [Fact]
    public void Copied_tabs_switch_the_copied_pages_and_ignore_a_bad_index()
    {
        var tabs = Show(root =>
        {
            var row = root.Row();
            return root.Add(new TabOwner { Tabs = Kit.Tabs((row.Button(Tone.Blue), root.Box()), (row.Button(Tone.Blue), root.Box())) });
        }).Tabs;
        var heard = new List<int>();
        tabs.TabSelected += heard.Add;

        // Init selects tab 0 and raises the event, so the listener is added first. Index 2 is out
        // of range for two tabs and raises nothing.
        tabs.Init();
        Host.Tap(tabs.Tabs[1].Button);
        tabs.SelectTab(2);

        Assert.Equal([0, 1], heard);
        Assert.Equal([(false, false), (true, true)], tabs.Tabs.Select(tab => (tab.Button.Locked, tab.Page is { ActiveInHierarchy: true })));
    }

    [Theory]
    [InlineData(true, 0f, false)]
    [InlineData(true, 850f, true)]
    [InlineData(false, 850f, false)]
    public void Tap_on_the_shade_but_not_on_the_panel_closes_a_closable_window(bool canClose, float y, bool closes)
    {
        var box = InfoWindow.Of(InfoWindowType.SERVER_MESSAGE, "Title", "Text", canClose);
        Assert.NotNull(box);
        Host.Run(0.5f);

        Host.Tap(Canvas.WorldToScreen(box.SceneObject.TransformPoint(new Vector2(0f, y))));
        Assert.Equal(closes, box.IsClosing);
        // The panel tap left the first window open, so its own button must close it; the
        // unclosable one ignores this too.
        Host.Tap(box._closeButton);
        Assert.Equal(canClose, box.IsClosing);
    }

    private ButtonText CountingButton() => Show(root => root.Button(Tone.Green)).With(button => button.SetOnClick(() => _clicks++));

    /// <summary>
    /// Show looks for a component in the copy, so the tabs need one to hold them.
    /// </summary>
    private sealed class TabOwner : Component
    {
        [Authored] public TabPages Tabs { get; init; } = new();
    }
}
