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
        var view = back.UiRect.Add(new EquipmentContainerView
        {
            _back = back,
            _icon = back.UiRect.Icon(Art.At("img/icons/equip_container")).Share(0.15f, 0.18f, 0.85f, 0.88f),
            _backs = [.. Enumerable.Range(1, Kit.TOP_RANK).Select(rank => Art.Of(Art.RarityOf(rank)))],
            _classes = { [EquipmentClass.Super] = Art.At("img/icons/choose_equip_s") },
        });
        back.UiRect.Icon(Art.Icon("Question")).Share(0.68f, 0.68f, 1.02f, 1.02f);
        foreach (var slot in UserEquipment.PlayerSlots)
            view._icons[Enum.Parse<ItemType>($"{slot}_CONTAINER")] = Art.At(EquipmentItemView.GetTypeIconPath(slot));
        return view;
    });

    [Template("Base/EquipmentAbilitiesList")]
    private static EquipmentAbilitiesList Effects() => Kit.Alone(root =>
    {
        var list = root.Block(Surface.Well).Named("EquipmentEffects").WithWidth(920f);
        list.Add(new ScaleFitterRectToMaxSize { _maxHeight = 820f, _forceUpdate = true });
        var caption = list.Section();
        var grid = list.Grid(432f, 104f, 12f);
        var row = grid.Row(14f).Sized(432f, 104f).Hidden();
        return list.Add(new EquipmentAbilitiesList
        {
            _caption = caption,
            _content = grid,
            ItemTemplate = row.Add(new EquipmentAbilityView
            {
                _itemView = row.EquipmentCard(100f),
                _desc = row.Paragraph(Kit.SMALL).WithHeight(104f).Align(Anchor.Left),
            }),
        });
    });
}
