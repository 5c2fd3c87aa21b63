/*
 * Builds the passes window: a banner, a header with a purchase plate for each rank, a scroll
 * column, and two templates, one for a threshold row and one for a tab. Build lays out the window
 * and fills the view's fields; Header, Threshold and Reward each make one piece of it. The header
 * plates and the reward cells of a row are both made from Ranks, and the header repeats the row's
 * level width and gap, so the columns correspond.
 */
namespace Borlex.Content;

internal static class PassesTemplate
{
    private const float LEVEL_WIDTH = 116f;
    private const float GAP = 12f;
    private const float ROW_HEIGHT = 176f;

    /// <summary>
    /// The order here is the column order in both places: index 1 gives the gold plate in the
    /// header and the cell with the Legendary frame in a row.
    /// </summary>
    private static readonly (string Key, Color Color, Rarity Frame)[] Ranks =
    [
        ("pass_rank_0", Palette.Sky, Rarity.Rare),
        ("pass_rank_1", Palette.Gold, Rarity.Legendary),
        ("pass_rank_2", Palette.Lilac, Rarity.Epic),
    ];

    [Template("Windows/PassesWindow")]
    private static PassesWindow Build()
    {
        var frame = Kit.Window("passes");
        var texts = frame.Body.Banner(OfferParts.Picture("Banners/Amber"), out _, out var picture);
        var header = frame.Body.Row(GAP).Wide().Pad(16f, 0f);
        // This box is as wide as a row's level cell, so the rank plates begin after the same
        // offset as the reward cells below them.
        header.Box(LEVEL_WIDTH).Label(30f, "pass_level").On(Anchor.Center).Tint(Palette.Muted);
        return frame.Host(new PassesWindow
        {
            _icon = picture,
            _desc = texts.Blurb(Kit.BODY),
            _ranks = [.. Ranks.Select(rank => Header(header, rank.Key, rank.Color))],
            _scroll = frame.Body.ScrollColumn(920f, 0f),
            _thresholdTemplate = Threshold(frame.Root).Hidden(),
            _tabTemplate = frame.Body.Row(8f).Wide().Box().Wide().WithHeight(112f)
                .AsTab(tab => new PassTab { _icon = tab.Icon(null, 104f).On(Anchor.Center, 0f, 6f) }),
        });
    }

    private static PassRankView Header(UiRect parent, string key, Color color)
    {
        var plate = parent.Backing(Surface.Plate).Wide().WithHeight(186f);
        plate.Label(34f, key).On(Anchor.Top, 0f, -38f).Tint(color);
        return plate.Add(new PassRankView
        {
            _buyButton = plate.ButtonWithIcon(Kit.PRICE, null, width: 200f, height: 100f).On(Anchor.Center, 0f, -24f),
            _text = plate.Label(34f).WidthBetween(0f, 200f).On(Anchor.Center, 0f, -18f).Tint(Palette.Lime),
        });
    }

    private static PassThresholdView Threshold(UiRect parent)
    {
        var row = parent.Row(GAP).Named("Threshold").Wide().WithHeight(ROW_HEIGHT);
        var level = row.Box(LEVEL_WIDTH, ROW_HEIGHT);
        return row.Add(new PassThresholdView
        {
            _levelBackgrounds = new() { [true] = Rail(Palette.Blue), [false] = Rail(Palette.Slate) },
            _level = level.Icon(Art.At("UI/Menu/Level"), 104f).On(Anchor.Center).UiRect.Caption().On(Anchor.Center, 0f, 2f),
            _rewards = [.. Ranks.Select(rank => Reward(row, rank.Color, rank.Frame))],
        });

        // Both rails fill the same level box, one for each bool key. The dictionary is initialised
        // before the level icon, so they are added to the box ahead of it.
        Image Rail(Color color) => level.Wash(color).Fill(48f, 48f, 0f, 0f);
    }

    private static PassThresholdRewardView Reward(UiRect row, Color color, Rarity frame)
    {
        var cell = row.Box().Named("Reward").Wide().WithHeight(ROW_HEIGHT);
        cell.Wash(color.WithAlpha(0.14f));
        var disabled = cell.Wash(Palette.Night.WithAlpha(0.55f));
        var shine = cell.Layer("Shine");
        shine.Rays(Palette.Gold.WithAlpha(0.8f), 260f);
        // The initialisers run from top to bottom, so the tap layer is added to the cell last,
        // after the item, the lock and the check.
        return cell.Add(new PassThresholdRewardView
        {
            _disabledBackground = disabled.UiRect,
            _particles = shine,
            _item = cell.Item(144f, frame).On(Anchor.Center),
            _lock = cell.Icon(Art.Icon("Lock"), 60f).On(Anchor.Center, 64f, 54f).UiRect,
            _check = cell.Icon(Art.Icon("Check"), 92f).On(Anchor.Center, 30f, -26f).UiRect,
            _button = cell.Layer("Tap").AsButton(),
        });
    }
}
