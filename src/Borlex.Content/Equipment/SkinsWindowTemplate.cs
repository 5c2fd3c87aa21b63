/*
 * Fills the frame's body from the top: the stage, a strip with the skin's names and its button,
 * the tabs, the scrolling list and a footer. Build hands these parts to a PlayerSkinsWindow. Skin
 * makes the picture for the worn slots and, through Choice, for the item template of the list.
 */
namespace Borlex.Content;

/// <summary>The skins window: the vehicle and what it wears above, the looks of one slot below.</summary>
internal static class SkinsWindowTemplate
{
    /// <summary>
    /// Also the order in which the worn slots are added to the column beside the vehicle.
    /// </summary>
    private static readonly ItemType[] Slots = [ItemType.SKIN_HEAD, ItemType.SKIN_BODY, ItemType.SKIN_ACC];

    [Template("Windows/PlayerSkinsWindow")]
    private static PlayerSkinsWindow Build()
    {
        var frame = Kit.FullScreen(tone: Tone.Blue, titleKey: "skins_btn");
        var stage = frame.Body.Box().Wide().Tall();
        // Shares the vehicle's shift of 90 to the left, so that the rays stay centred on it.
        stage.Rays(Palette.Sky.WithAlpha(0.2f), 900f).On(Anchor.Center, -90f);
        var worn = stage.Column(20f).WithWidth(170f).At(Anchor.Right);

        var card = frame.Body.Strip(Surface.Card).WithHeight(190f);
        var names = card.Column(0f).Align(Anchor.Left);
        var tabs = frame.Body.Row(8f).Wide();
        var list = frame.Body.ScrollGrid(280f, 220f, 220f, 24f).Content.Pad(24f);
        var footer = frame.Body.Box().Wide().WithHeight(150f);
        return frame.Host(new PlayerSkinsWindow
        {
            _playerSkinRenderer = stage.VehicleStand(720f).At(Anchor.Center, -90f),
            _slots = new(Slots.Select(slot => KeyValuePair.Create(slot, Skin(worn, 170f)))),
            _skinItemName = names.Label(),
            _skinItemSet = names.Paragraph(32f).Align(Anchor.Left),
            _applyCurrentButton = card.Button(Tone.Blue, null, 300f, 120f),
            _lockDesc = card.Paragraph(Kit.SMALL).Sized(400f, 130f).Align(Anchor.Right).Tint(Palette.Red).Held(),
            _tabTemplate = tabs.IconTab(),
            _list = list.Add(new SelectableSkinItemsList { ItemTemplate = Choice(list) }),
            _applyAllButton = footer.Button(Tone.Green, null, 520f).At(Anchor.Center),
            _noItemsDesc = footer.Paragraph(32f).Fill(20f).Tint(Palette.Muted).Held(),
        });
    }

    private static SkinItemView Skin(UiRect parent, float size)
    {
        var item = parent.Item(size);
        // The frame is created after the item's own pictures, so without Behind it would cover
        // them.
        return item.UiRect.Add(new SkinItemView { _itemView = item, _frame = item.UiRect.Slot(Rarity.Epic, size).Fill().Behind() });
    }

    private static SelectableSkinItemView Choice(UiRect list)
    {
        var skin = Skin(list, 220f).Hidden();
        // The skin is already hidden when its images are gathered, so without includeInactive they
        // would be passed over. They are gathered before the highlight is created, which keeps the
        // highlight out of the tinted set.
        return skin.UiRect.Add(new SelectableSkinItemView
        {
            _skinView = skin,
            _tintGraphics = [.. skin.GetComponentsInChildren<Image>(includeInactive: true)],
            _selectView = skin.UiRect.Highlight().UiRect,
        });
    }
}
