/*
 * Builds the windows that offer abilities, show what the lucky train gave, and present new ones.
 * The two selection windows share Choice, which stacks the owned abilities, the cards and the
 * buttons, and differ only in the container they pass to it. Cards come from AbilityCards as
 * hidden templates, while the roulette makes its real cells at once, placed by Cell.
 */
namespace Borlex.Content;

internal static class AbilityWindowTemplates
{
    private const float CARD_GAP = 22f;
    private const int BOARD_SIDE = 5;
    /// <summary>
    /// The cells are 160 wide, so this pitch leaves 12 between neighbours.
    /// </summary>
    private const float CELL_PITCH = 172f;

    [Template("Windows/AbilitySelectWindow")]
    private static AbilitySelectWindow Select() => Choice<AbilitySelectWindow>(body => body.Column(CARD_GAP));

    /// <summary>
    /// The cards must go into the scroll's Content, so that is what the function returns, not the
    /// scroll itself.
    /// </summary>
    [Template("Windows/AbilitySelectWindowList")]
    private static AbilitySelectWindowList SelectList() =>
        Choice<AbilitySelectWindowList>(body => body.ScrollColumn(1000f, CARD_GAP).Content.Pad(16f, 28f));

    [Template("Windows/AbilityTrainWindow")]
    private static AbilityTrainWindow TrainResult()
    {
        var frame = Kit.Window("lucky_train_result", Tone.Violet).DeafShade();
        var cards = frame.Body.Column(CARD_GAP);
        var window = AbilityCards.WithCards<AbilityTrainWindow, TrainResultAbilityItemView>(new(), cards, canPick: false);
        window._okButton = frame.Body.Button(Tone.Green);
        return frame.Host(window);
    }

    [Template("Windows/LuckyTrainWindow")]
    private static LuckyTrainWindow Roulette()
    {
        var frame = Kit.Window(tone: Tone.Violet, closable: false);
        // The side comes to 5 * 172 + 28 = 888. The outer cells reach 2 * 172 + 80 = 424 from the
        // centre, which leaves a margin of 20 inside the half side of 444.
        var board = frame.Body.Backing(Surface.Well).Sized(BOARD_SIDE * CELL_PITCH + 28f);
        board.Rays(Palette.Violet.WithAlpha(0.4f), 620f);
        board.Icon(Art.At("UI/Chests/Ready"), 340f).On(Anchor.Center, 0f, 10f).Pulsing(0.94f);
        // The skip and apply buttons are centred on the same spot of this box. Its fixed height
        // keeps the window from moving when one gives way to the other.
        var foot = frame.Body.Box().Wide().WithHeight(Kit.BUTTON_HEIGHT);
        var skip = foot.Button(Tone.Slate, width: 460f).On(Anchor.Center);
        return frame.Host(new LuckyTrainWindow
        {
            _title = frame.Title,
            _views = [.. Enumerable.Range(0, LuckyTrainWindow.ITEMS_COUNT).Select(index => Cell(board, index))],
            _addReward = board.Price().On(Anchor.Center, 0f, -190f),
            _applyButton = foot.Button(Tone.Amber, width: 460f).On(Anchor.Center),
            _tapToSkip = skip.UiRect.Add(new TextHolder { _text = skip.TextField }),
            _minRoundCounts = [2, 1, 0],
            _stepDelay = 0.06f,
        });
    }

    [Template("Windows/NewAbilitiesWindow")]
    private static NewAbilitiesWindow NewAbilities()
    {
        var frame = Kit.Overlay(tone: Tone.Blue, closable: true);
        frame.Content.Rays(Palette.Blue.WithAlpha(0.25f), 1400f);
        var grid = frame.Body.Grid(290f, 340f).With(rect => rect.RequireComponent<GridLayout>().AlignLastRow = true);
        // The hidden box is the template for the grid's items; its icon has no picture until the
        // view sets one.
        var item = grid.Box().Hidden();
        return frame.Host(new NewAbilitiesWindow
        {
            _title = frame.Title,
            _itemTemplate = item.Add(new IconTextHolder
            {
                _icon = item.Slot(AbilityCards.WEAPON, 220f).At(Anchor.Top, 0f, -20f).UiRect.Icon(null).Fill(),
                _text = item.Caption(Kit.BODY).WithWidth(290f).At(Anchor.Bottom, 0f, 36f),
            }),
            _continueButton = frame.Body.Button(Tone.Green, width: 440f),
        });
    }

    private static T Choice<T>(Func<UiRect, UiRect> addContainer)
        where T : AbilitySelectWindow, new()
    {
        var frame = Kit.Window(closable: false);
        OwnedAbilities(frame.Body);
        // The caller's function receives this padded column and returns the rect that cards are
        // added to, which may lie deeper, as in the scrolling list.
        var cards = addContainer(frame.Body.Column().Pad(0f, 8f));
        var window = AbilityCards.WithCards<T, AbilityItemView>(new T { _title = frame.Title }, cards, canPick: true);
        var buttons = frame.Body.Row(16f);
        var paid = buttons.PriceButton(width: 440f);
        (window._shuffleButton, window._price) = (paid, paid.Price);
        window._shuffleAdButton = buttons.AdButton(width: 440f);
        window._noAdsButton = buttons.NoAds();
        return frame.Host(window);
    }

    private static void OwnedAbilities(UiRect parent)
    {
        var bar = parent.Strip(Surface.Well, 28f).Named("Owned").Pad(12f);
        // Weapons and supplies get separate rows in one strip, each with its own empty slot as a
        // template.
        var (weapons, supplies) = (bar.Row(4f), bar.Row(4f));
        bar.Add(new PlayerAbilitiesBarView
        {
            _damageContent = weapons,
            _suppliesContent = supplies,
            _itemTemplate1 = weapons.AbilitySlot<AbilityItemView>(Rarity.Empty, 66f),
            _itemTemplate2 = supplies.AbilitySlot<AbilityItemView>(Rarity.Empty, 66f),
        });
    }

    /// <summary>The cells run clockwise round the board from its top left corner.</summary>
    private static LuckyTrainAbilityView Cell(UiRect board, int index)
    {
        const int REACH = BOARD_SIDE / 2;
        // The quotient is the side of the board and the remainder the step along it; a side has
        // four steps, as its last corner opens the next side. Index 0 gives (-2, 2), the top left
        // corner, at (-344, 344). Index 5 gives side 1, step 1: (-1, 2) turned by -90 degrees is
        // (2, 1), so (344, 172), one below the top right corner. Sixteen cells close the ring, and
        // index 16 would land on index 0.
        var (side, step) = Math.DivRem(index, BOARD_SIDE - 1);
        var place = new Vector2(step - REACH, REACH).Rotated(-90f * side) * CELL_PITCH;
        // The light is present from the start but tinted clear, so a cell lights up by a change of
        // tint alone.
        return board.AbilitySlot<LuckyTrainAbilityView>(AbilityCards.WEAPON, 160f).On(Anchor.Center, place.X, place.Y)
            .With(cell => cell.highlightImage = cell.UiRect.Picture(Art.At("UI/Level/CellLight")).On(Anchor.Center).Tint(Color.Clear));
    }
}
