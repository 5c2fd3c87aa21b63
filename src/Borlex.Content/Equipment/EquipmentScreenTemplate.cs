/*
 * Stacks the equipment page from the top: a stage of 660 with the vehicle, its slots and its
 * stats, a tool row of 112, and the card grid in what is left. Build makes the grid before the
 * tools, so that the drop-down's panel opens over the cards, and hands the parts to an
 * EquipmentScreen on the root. Slot and Stat make the stage's repeated parts.
 */
namespace Borlex.Content;

/// <summary>The equipment page: the vehicle between its slots, a row of buttons, and the grid.</summary>
internal static class EquipmentScreenTemplate
{
    private const float STAGE_HEIGHT = 660f;
    private const float TOOLS_HEIGHT = 112f;
    private const float SLOT_SIZE = 184f;

    [Template("Screens/EquipmentScreen")]
    private static EquipmentScreen Build()
    {
        var root = Kit.Root("Equipment").Fill();
        var page = root.Layer("Page").Fill(32f, 32f, MainMenuTemplate.TOP, MainMenuTemplate.BOTTOM + 40f);
        var stage = page.Box().Wide().WithHeight(STAGE_HEIGHT).At(Anchor.Top);
        stage.Glow(Palette.Sky.WithAlpha(0.45f), 900f);
        var stats = stage.Row(16f).At(Anchor.Bottom, 0f, 22f);

        var grid = page.EquipmentGrid(card => card._showEquipNotif = card._showMergeNotif = true)
            .Fill(0f, 0f, STAGE_HEIGHT + TOOLS_HEIGHT + 12f, 0f);
        // Sits at the foot of the grid's content, not of the page, so it scrolls along with the
        // cards.
        var scrolls = grid.Content.Column(16f).Pad(24f, 28f).At(Anchor.Bottom);
        var scrollsCaption = scrolls.Section();
        var scrollsGrid = scrolls.Grid(148f, 148f);

        var tools = page.Row(16f).Wide().At(Anchor.Top, 0f, -STAGE_HEIGHT);
        var filters = tools.Row().DropDown(360f, TOOLS_HEIGHT);
        tools.Box().Wide();
        var skins = tools.Button(Tone.Blue, null, 280f, TOOLS_HEIGHT);
        var merge = tools.Button(Tone.Amber, null, 280f, TOOLS_HEIGHT);
        // Parts are still being created as this initializer runs, and the hint comes last so that
        // it lies over the whole page.
        return root.Add(new EquipmentScreen
        {
            _playerSkinRenderer = stage.VehicleStand(500f).At(Anchor.Center, 0f, 6f),
            _title = stage.Caption(Kit.TITLE).At(Anchor.Top, 0f, -4f),
            _slots = UserEquipment.PlayerSlots.Index().ToDictionary(slot => slot.Item, slot => Slot(stage, slot.Index)),
            _attack = Stat(stats, "Attack"),
            _health = Stat(stats, "Health"),
            _filters = filters,
            _heroButton = skins,
            _mergeButton = merge,
            _mergeNotification = merge.UiRect.Badge().Hidden().UiRect,
            _recyclableScroll = grid,
            _capsuleList = scrolls.Add(new ItemCountList
            {
                _caption = scrollsCaption,
                _content = scrollsGrid,
                ItemTemplate = scrollsGrid.Item(148f).Hidden(),
            }),
            _hint = root.Hint(),
        });
    }

    /// <summary>
    /// Even indexes go left and odd ones right, and the integer division steps down a row after
    /// each pair. Index 3 gives side 1 and row 1: 404 to the right of the middle and 124 + 206 =
    /// 330 below the top. The order of UserEquipment.PlayerSlots thus decides where each slot
    /// stands.
    /// </summary>
    private static EquipmentItemView Slot(UiRect stage, int index)
    {
        var side = index % 2 == 0 ? -1f : 1f;
        var card = stage.EquipmentCard(SLOT_SIZE).On(Anchor.Top, side * 404f, -124f - index / 2 * (SLOT_SIZE + 22f));
        card.UiRect.AsButton();
        card._showLevelUp = true;
        // The first look is that of an empty slot.
        card._sets.Insert(0, 0, new EquipmentItemView.CardSet(Art.Of(Rarity.Empty), Art.Gem(Rarity.Common)));
        return card;
    }

    /// <summary>
    /// The code is also the picture's name, so "Attack" needs img/Characteristics/Attack. The view
    /// sits on the chip itself and takes the chip's own label for its count.
    /// </summary>
    private static ItemCountView Stat(UiRect parent, string code)
    {
        var chip = parent.Chip(Art.At($"img/Characteristics/{code}"), 42f).WithWidth(250f);
        return chip.UiRect.Add(new ItemCountView { count = chip._text.Wide(), ShortNumerics = false });
    }
}
