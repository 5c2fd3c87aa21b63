namespace Borlex.Content;

/// <summary>The inventory, and the choice from one of its containers.</summary>
internal static class InventoryTemplates
{
    private const float CELL_WIDTH = 272f;
    private const float CELL_HEIGHT = 380f;

    /// <summary>The name hangs below its item, out of the column's flow.</summary>
    private const float NAME_ROOM = 60f;

    /// <summary>Two rows, and a glimpse of a third under the fade when there is one.</summary>
    private const float LIST_HEIGHT = 2f * CELL_HEIGHT + 16f * 3f + 90f;

    [Template("Windows/InventoryWindow")]
    private static InventoryWindow Inventory()
    {
        var frame = Kit.Window();
        var scroll = frame.Body.ScrollGrid(LIST_HEIGHT, CELL_WIDTH, CELL_HEIGHT);

        // Centred, so that a card without a button holds its item in the middle rather than over a bare foot.
        var cell = scroll.Content.Block(Surface.Card, 12f).Sized(CELL_WIDTH, CELL_HEIGHT).Align(Anchor.Center).Hidden();
        var item = cell.NamedItem(160f);
        cell.Box(0f, NAME_ROOM);
        return frame.Host(new InventoryWindow
        {
            _title = frame.Title,
            _emptyNote = scroll.UiRect.Paragraph(key: "inventory_empty").Fill(80f).Tint(Palette.Muted).UiRect,
            _scroll = scroll,
            _list = scroll.Content.Add(new InventoryViewList
            {
                ItemTemplate = cell.Add(new InventoryItemView
                {
                    _itemCountView = item,
                    _button = cell.Button(Tone.Green, null, 220f, 96f),
                }),
            }),
        });
    }

    [Template("Windows/ChooseContainerWindow")]
    private static ChooseContainerWindow Choose()
    {
        var frame = Kit.Window(tone: Tone.Violet);
        var head = frame.Body.Strip(Surface.Card);
        var (item, desc) = (head.Item(), head.Paragraph().Align(Anchor.Left));
        var scroll = frame.Body.ScrollGrid(830f, 184f, 184f);
        var list = scroll.Content.Pad(24f).AsEquipmentList(184f);
        list.ItemTemplate.Selectable().UiRect.TapArea();
        return frame.Host(new ChooseContainerWindow
        {
            _title = frame.Title,
            _itemView = item,
            _desc = desc,
            _scroll = scroll,
            _list = list,
            _layout = scroll.Content.RequireComponent<LayoutGroup>(),
            _useButton = frame.Body.Button(Tone.Green),
            _hint = frame.Root.ItemsHint(),
            _ribbon = frame.Title.UiRect.Parent!.GetComponent<Image>(),
            _ribbons = new(Art.RarityRanks.Select(step => KeyValuePair.Create(step.Rank, Art.At($"UI/Ribbons/{RibbonTone(step.Rarity)}")))),
        });
    }

    // The tone whose colour the frames of a rarity wear.
    private static Tone RibbonTone(Rarity rarity) => rarity switch
    {
        Rarity.Uncommon => Tone.Green,
        Rarity.Rare => Tone.Blue,
        Rarity.Epic => Tone.Violet,
        Rarity.Legendary => Tone.Amber,
        Rarity.Mythic => Tone.Red,
        _ => Tone.Slate,
    };
}
