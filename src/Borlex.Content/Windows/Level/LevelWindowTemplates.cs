/*
 * Builds the pause, leave, revival and wave-win windows that show over a level. A template method
 * takes a frame from Kit, adds blocks, rows and buttons to its body, stores the pieces in the
 * window's fields and returns the hosted window; Leave instead extends a finished notice. Pause
 * gets both of its ability lists from AbilityList. Creating a piece also places it, so moving a
 * line, even inside an object initializer, changes the layout.
 */
namespace Borlex.Content;

/// <summary>The windows that interrupt a running level.</summary>
internal static class LevelWindowTemplates
{
    [Template("Windows/GamePauseWindow")]
    private static GamePauseWindow Pause()
    {
        var frame = Kit.Window("pause", Tone.Blue).DeafShade();
        // Initializers run from top to bottom, so the weapons come first in the body, then the
        // supplies, then the switches. The buttons and the footer are made later and follow them.
        var window = new GamePauseWindow
        {
            _activeAbilities = AbilityList(frame.Body, AbilityCards.WEAPON),
            _passiveAbilities = AbilityList(frame.Body, AbilityCards.SUPPLY),
            _settings = frame.Body.Switches(withNotifications: false),
        };
        var buttons = frame.Body.Row();
        (window._leaveButton, window._continueButton) = (buttons.Button(Tone.Red, width: 340f), buttons.Button(Tone.Green, width: 500f));
        frame.Body.Footer(window._settings);
        return frame.Host(window);
    }

    /// <summary>
    /// Notice gives its button a row of its own. The button's parent is that row, so the cancel
    /// button made there stands beside the first one instead of below it.
    /// </summary>
    [Template("Windows/LeaveLevelConfirmWindow")]
    private static LeaveLevelConfirmWindow Leave() => SystemWindowTemplates
        .Notice<LeaveLevelConfirmWindow>(Tone.Red, "Home", button: Tone.Red)
        .With(window => window._cancelButton = ((UiRect)window._button.SceneObject.Parent!).Button(Tone.Green));

    [Template("Windows/LevelRevivalWindow")]
    private static LevelRevivalWindow Revival()
    {
        var frame = Kit.Window(tone: Tone.Red, width: 920f).DeafShade();
        var dial = frame.Body.Box(360f, 380f);
        // The dial's pieces are stacked in the order they are made: face, arc, head, heart, and
        // last the timer's caption from the initializer below, so that the time stays readable on
        // top.
        dial.Picture(Art.At("UI/Level/Dial")).On(Anchor.Center);
        var ring = dial.Picture(Art.At("UI/Level/DialArc")).On(Anchor.Center)
            .With(arc => (arc.Mode, arc.FillDirection) = (ImageMode.Filled, FillDirection.Clockwise));
        var head = dial.Picture(Art.At("UI/Level/DialHead")).On(Anchor.Center).UiRect;
        dial.Icon(Art.Icon("Heart"), 230f).On(Anchor.Center, 0f, -8f);
        var description = frame.Body.Block(Surface.Card).Paragraph(40f).Tint(Palette.Ink);
        var buttons = frame.Body.Row(16f);
        var buy = buttons.PriceButton(width: 420f);
        frame.Body.Decline("give_up");
        return frame.Host(new LevelRevivalWindow
        {
            _title = frame.Title,
            _desc = description,
            _ring = ring,
            _ringHead = head,
            _timerText = dial.Caption(104f).On(Anchor.Center),
            _buyButton = buy,
            _price = buy.Price,
            _adButton = buttons.AdButton(),
        });
    }

    [Template("Windows/WaveWinWindow")]
    private static WaveWinWindow WaveWin()
    {
        var frame = Kit.Window(tone: Tone.Green).DeafShade();
        var waves = frame.Body.Block(Surface.Well).Pad(20f, 30f).Waves().WithWidth(820f);
        var reward = frame.Body.Column(16f).Named("Reward");
        var (caption, grid) = (reward.Section(), reward.Items());
        var repair = frame.Body.Row(16f);
        var heal = repair.AdButton(width: 700f).Align(Anchor.Left).Pad(32f, 32f, 0f, 14f);
        // The health bar is a child of the heal button and goes wherever the button goes. The
        // inset of 50 on the left leaves room for the heart that hangs over the bar's end.
        var life = heal.UiRect.Box(40f, 40f).Wide().Layer().Fill(50f, 0f, 0f, 0f).Bar(Tone.Green, 40f).On(Anchor.Center);
        life.UiRect.Icon(Art.Icon("Heart"), 68f).On(Anchor.Left, -8f);
        return frame.Host(new WaveWinWindow
        {
            _title = frame.Title,
            _waves = waves,
            _rewardCaption = caption,

            // The list is the whole section, so that the caption goes with it.
            _items = reward.Add(new ItemCountList { _content = grid.UiRect, ItemTemplate = grid.ItemTemplate }),
            _healButton = heal,
            _healSlider = life,
            _noAdsButton = repair.NoAds(),
            _okButton = frame.Body.Button(Tone.Amber, width: 520f),
        });
    }

    /// <summary>
    /// Makes a captioned strip for one rarity; the hidden slot is the pattern for its items, handed
    /// over as ItemTemplate.
    /// </summary>
    private static AbilityItemList AbilityList(UiRect parent, Rarity rarity)
    {
        var list = parent.Column(8f);
        var caption = list.Section();
        var row = list.Strip(Surface.Well, 12f).WithHeight(184f).Pad(16f, 16f, 16f, 0f).Align(Anchor.TopLeft);
        var slot = row.AbilitySlot<AbilityItemView>(rarity, 132f).Hidden();
        // The stars and the ultimate caption have the same anchor and offset, so they would
        // overlap if both were shown.
        slot._stars = slot.UiRect.AbilityStars(26f, limit: 5).On(Anchor.Bottom, 0f, -12f);
        slot._ultimate = slot.UiRect.Caption(Kit.SMALL).WithWidth(140f).On(Anchor.Bottom, 0f, -12f).Tint(Palette.Gold);
        return list.Add(new AbilityItemList { _caption = caption, _content = row, ItemTemplate = slot });
    }
}
