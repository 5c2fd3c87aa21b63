/*
 * Builds two announcement windows, each with a scene at the top, then a text, a timer and a green
 * button, and hosts the finished component on the frame's root.
 */
namespace Borlex.Content;

/// <summary>The windows that point at something elsewhere: a chest in the shop, an offer to come.</summary>
internal static class OfferAnnouncementTemplates
{
    [Template("Windows/CrateOfferWindow")]
    private static CrateOfferWindow Crate()
    {
        var frame = Kit.Window(tone: Tone.Red);
        var scene = frame.Body.Scene(Tone.Red).UiRect;
        var chest = scene.Icon(OfferParts.Picture("crate/case"), 470f).On(Anchor.Center);
        // The icon view sits on the chest's own rectangle. Its small slot picture starts empty,
        // and _icons holds one for each player slot, found by the slot's name, so a new slot needs
        // a picture under that path.
        return frame.Host(new CrateOfferWindow
        {
            _title = frame.Title,
            _offerIcon = chest.UiRect.Add(new CrateOfferIconView
            {
                _mainIcon = chest,
                _icon = chest.UiRect.Slot(Rarity.Epic, 110f).On(Anchor.BottomRight, -30f, 80f).UiRect.Icon(null).Fill(18f),
                _icons = UserEquipment.PlayerSlots.ToDictionary(slot => slot, slot => Art.At($"img/equipment/type/{slot}")),
            }),
            _desc = frame.Body.Paragraph(),
            _itemView = frame.Body.Strip(Surface.Well).Item(180f),
            _timer = frame.Body.Timer()._text,
            _btnView = frame.Body.Button(Tone.Green),
        });
    }

    [Template("Windows/OfferPreviewWindow")]
    private static OfferPreviewWindow Preview()
    {
        var frame = Kit.Window();
        // No picture is put in the scene here: _content is a bare layer for an illustration.
        return frame.Host(new OfferPreviewWindow
        {
            _title = frame.Title,
            _content = frame.Body.Scene(Tone.Amber).UiRect.Layer("Illustration"),
            _desc = frame.Body.Paragraph(),
            _timer = frame.Body.Label(Kit.TITLE).Tint(Palette.Gold),
            _button = frame.Body.Button(Tone.Green),
        });
    }
}
