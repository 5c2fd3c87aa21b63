/*
 * Registers a lone equipment card, the picture of an equipment container and the list of effects
 * shown before a level. Each is built inside the callback of Kit.Alone, on the root that it
 * receives, and returns the component that stands for the whole. The level loader fetches the list
 * of effects by its template name, so renaming it here breaks the loader.
 */
namespace Borlex.Content;

/// <summary>The pictures of equipment that other views borrow.</summary>
internal static class EquipmentViewTemplates
{
    [Template("Base/EquipmentView")]
    private static EquipmentItemView Card() => Kit.Alone(root => root.EquipmentCard(140f));

    [Template("Base/EquipmentContainerView")]
    private static EquipmentContainerView Container() => Kit.Alone(root =>
    {
        var back = root.Slot(Rarity.Common, 140f);
        // Ranks start at 1 and _backs at 0, so the frame of rank 3 is at index 2. The _classes
        // initializer adds an entry to the dictionary that the view already has and does not
        // replace it.
        var view = back.UiRect.Add(new EquipmentContainerView
        {
            _back = back,
            _icon = back.UiRect.Icon(Art.At("img/icons/equip_container")).Share(0.15f, 0.18f, 0.85f, 0.88f),
            _backs = [.. Enumerable.Range(1, Kit.TOP_RANK).Select(rank => Art.Of(Art.RarityOf(rank)))],
            _classes = { [EquipmentClass.Super] = Art.At("img/icons/choose_equip_s") },
        });
        back.UiRect.Icon(Art.Icon("Question")).Share(0.68f, 0.68f, 1.02f, 1.02f);
        // Enum.Parse throws when ItemType has no member named after the slot with _CONTAINER at
        // the end, so a new player slot needs one too.
        foreach (var slot in UserEquipment.PlayerSlots)
            view._icons[Enum.Parse<ItemType>($"{slot}_CONTAINER")] = Art.At(EquipmentItemView.GetTypeIconPath(slot));
        return view;
    });

    // Before a level, in place of a tip: a title as large as a tip's, and a card for each effect, two to a row.
    [Template("Base/EquipmentAbilitiesList")]
    private static EquipmentAbilitiesList Effects() => Kit.Alone(root =>
    {
        // Two cards and their gap fill the width exactly, 440 + 20 + 440 = 900, so change these
        // together.
        const float WIDTH = 900f, CARD_WIDTH = 440f, CARD_HEIGHT = 300f, GAP = 20f;
        var list = root.Column(32f).Named("EquipmentEffects").WithWidth(WIDTH);
        list.Add(new ScaleFitterRectToMaxSize { _maxHeight = 900f, _forceUpdate = true });
        var caption = list.Caption(72f).Tint(Palette.Gold);
        var grid = list.Grid(CARD_WIDTH, CARD_HEIGHT, GAP);
        list.Rays(Palette.Amber.WithAlpha(0.2f), 1000f);
        grid.RequireComponent<GridLayout>().AlignLastRow = true;
        var card = grid.Block(Surface.Card, 12f).Sized(CARD_WIDTH, CARD_HEIGHT).Hidden();
        return list.Add(new EquipmentAbilitiesList
        {
            _caption = caption,
            _content = grid,
            ItemTemplate = card.Add(new EquipmentAbilityView
            {
                _itemView = card.EquipmentCard(150f),
                _desc = card.Paragraph(36f).WithHeight(96f),
            }),
        });
    });
}
