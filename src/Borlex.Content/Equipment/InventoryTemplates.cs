namespace Borlex.Content;

/// <summary>The inventory, and the choice from one of its containers.</summary>
internal static class InventoryTemplates
{
    [Template("Windows/InventoryWindow")]
    private static InventoryWindow Inventory()
    {
        var frame = Kit.Window();
        var scroll = frame.Body.ScrollGrid(1000f, 272f, 390f);
        var cell = scroll.Content.Block(Surface.Card, 0f).Sized(272f, 390f).Align(Anchor.Top).Hidden();
        var item = cell.NamedItem(160f);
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
                    _button = cell.Button(Tone.Green, null, 220f, 96f).On(Anchor.Bottom, 0f, 76f),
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
        });
    }
}
