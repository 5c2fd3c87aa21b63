/*
 * Adds builders to UiRect for what several equipment windows use: the card grid, the filter
 * drop-down and the vehicle stand. Each hangs its objects under the given parent and returns a
 * component for the caller to place or pass on. The stand fetches its model by the name under
 * which Model is registered, so the two strings must stay the same.
 */
namespace Borlex.Content;

/// <summary>What the equipment page shares with its windows.</summary>
internal static class EquipmentParts
{
    private const float GRID_CARD = 180f;

    extension(UiRect parent)
    {
        /// <summary>A recycling grid of cards, five to a row.</summary>
        public RecyclingList EquipmentGrid(Action<EquipmentItemView> setUpCard) =>
            parent.RecyclingList(0f, GRID_CARD, 20f).With(list =>
            {
                // On the equipment page five cards of 180, four gaps of 17 and 24 at each side
                // make 1016, which is the 1080 canvas less the page's margins of 32.
                list.Padding = new Padding(24f);
                var row = list.RowTemplate.Add(new RowLayout { Spacing = 17f, Alignment = Anchor.Left }).UiRect;
                // The caller's setUpCard runs here, once for each card of the row template, and
                // not when an item is shown.
                row.Add(new EquipmentScrollCell
                {
                    _itemViews = [.. Enumerable.Range(0, EquipmentScrollCell.ELEMENTS_PER_ROW)
                        .Select(_ => row.EquipmentCard(GRID_CARD).With(card => card.UiRect.AsButton()).With(setUpCard))],
                });
            });

        /// <summary>A drop-down. Its panel hangs below it, so add it after whatever lies there.</summary>
        public EquipmentFilterWidget DropDown(float width, float height)
        {
            var button = parent.Button(Tone.Slate, null, width, height);
            var panel = button.UiRect.Block(Surface.Panel, 8f).WithWidth(width + 20f).Pad(24f, 24f, 26f, 38f).TapArea();
            var widget = parent.Add(new EquipmentFilterWidget
            {
                _button = button,
                _activeIcon = button.UiRect.Icon(Art.Icon("Up"), 44f).Hidden(),
                _disabledIcon = button.UiRect.Icon(Art.Icon("Down"), 44f),
                _content = panel.Hidden(),
                _textButtonTemplate = Choice().With(choice => choice.Icon.Hidden()),
                _imageButtonTemplate = Choice().With(choice => choice.TextField.Hidden()),
                _enabledFilterSprite = Art.Button(Tone.Blue),
                _disabledFilterSprite = Art.Button(Tone.Slate),
                _disabledFilterColor = Palette.Text,
            });
            panel.SetParent(parent);
            // Anchored only after the move, so that the position counts from the new parent. The
            // top-left pivot makes the panel hang below the parent's bottom edge instead of
            // standing on it.
            panel.At(Anchor.BottomLeft).Pivot = Anchor.TopLeft;
            return widget;

            // The panel is width + 20 wide and pads 24 at each side, which leaves width - 28: a
            // width of 340 gives choices of 312.
            ButtonTextIcon Choice() => panel.ButtonWithIcon(Tone.Slate, null, null, width - 28f, 100f).Hidden();
        }

        /// <summary>The player's dressed vehicle on a lit turntable.</summary>
        public UIPlayerSkinRenderer VehicleStand(float size)
        {
            var stand = parent.Icon(Art.At("UI/Pages/Turntable"), size).Named("Stand").UiRect;
            // Offset and zoom grow with the stand: at a size of 500 the view sits 10 lower, with a
            // zoom of 210.
            var view = stand.Box().On(Anchor.Center, 0f, -size * 0.02f).Add(new SceneView { Zoom = size * 0.42f });
            return stand.Add(
                new UIPlayerSkinRenderer { _template = Templates.Get<PlayerSkinController>("Base/VehicleModel"), _view = view });
        }
    }

    [Template("Base/VehicleModel")]
    private static PlayerSkinController Model() => VehicleLook.Build(null).RequireComponent<PlayerSkinController>();
}
