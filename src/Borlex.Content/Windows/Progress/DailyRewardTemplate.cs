/*
 * Builds the daily reward window: a row of chests on top, then a grid of six small days and a wide
 * seventh, then a description. Day makes a cell of either kind, and its surface decides the
 * differences. The cells enter the list in the order of the days, so a place in the list is the
 * day's number less one.
 */
namespace Borlex.Content;

internal static class DailyRewardTemplate
{
    private const int SMALL_DAYS = 6;
    /// <summary>
    /// Shared by the grid's cells and the wide last day, so that both kinds stand equally high.
    /// </summary>
    private const float DAY_HEIGHT = 290f;

    [Template("Windows/DailyRewardWindow")]
    private static DailyRewardWindow Build()
    {
        var frame = Kit.Window();
        var chests = frame.Body.Block(Surface.Well).ChestRow<DailyRewardSliderView, DailyChestView>(Tone.Green, lead: 84f);
        var calendar = chests.UiRect.Icon(Art.At("UI/Menu/Daily"), 116f).At(Anchor.Left, 0f, 18f).UiRect;
        chests._dayText = calendar.Caption(30f).On(Anchor.Bottom, 0f, -14f);
        var grid = frame.Body.Grid(284f, DAY_HEIGHT, 20f);
        return frame.Host(new DailyRewardWindow
        {
            _title = frame.Title,
            _slider = chests,
            _days =
            [
                .. Enumerable.Range(0, SMALL_DAYS).Select(_ => Day(grid.Box(), Surface.Card)),
                Day(frame.Body.Box().Wide().WithHeight(DAY_HEIGHT), Surface.CardGold),
            ],
            _desc = frame.Body.Paragraph(),
            _itemsHint = frame.Root.ItemsHint(tappableItems: true),
            _textHint = frame.Root.Hint(),
        });
    }

    /// <summary>
    /// Turns an empty cell into a day. The background and the glow are made first, so that the
    /// items, the check mark and the badge lie over them.
    /// </summary>
    private static DailyRewardDayView Day(UiRect cell, Surface surface)
    {
        var background = cell.Picture(Art.Of(surface)).Fill();
        var glow = cell.Layer("Glow");
        glow.Rays(Palette.Amber, 270f).On(Anchor.Center, 0f, -18f);
        var row = cell.Row(8f).Fill(16f, 16f, 70f, 30f);
        // A plain card gets items of 148 and a pulse of 1.05; the golden one gets larger growth
        // room in its width, so its pulse is just 1.02 and its items take the standard slot size.
        return cell.Add(new DailyRewardDayView
        {
            _button = cell.AsButton(),
            _background = background,
            _disabledBackground = Art.Of(Surface.Plate),
            _pulseScale = surface == Surface.Card ? 1.05f : 1.02f,
            _activeGlow = glow,
            _content = row,
            ItemTemplate = row.Item(surface == Surface.Card ? 148f : Kit.SLOT).Hidden(),
            // Ink on the card, and white on the slate of a taken day.
            _caption = background.UiRect.Label(40f).On(Anchor.Top, 0f, -44f),
            _takenCaptionOutline = new TextOutline(Palette.Outline),
            // In the corner, so that the day's count still shows once it is taken.
            _checkMark = cell.Icon(Art.Icon("Check"), 84f).On(Anchor.TopRight, -34f, -34f).UiRect,
            _notification = cell.Badge().UiRect,
        });
    }
}
