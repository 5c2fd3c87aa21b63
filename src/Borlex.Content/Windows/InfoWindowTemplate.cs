/*
 * Builds a plain text window that hands its view the frame's own close button and closer, an inked
 * paragraph, and an empty row for buttons.
 */
namespace Borlex.Content;

internal static class InfoWindowTemplate
{
    [Template("Windows/InfoWindow")]
    private static InfoWindow Build()
    {
        var frame = Kit.Window(width: 940f);
        return frame.Host(new InfoWindow
        {
            _title = frame.Title,
            _closeButton = frame.Close,
            _closer = frame.Closer,
            _text = frame.Body.Block(Surface.Card).Pad(40f, 40f, 56f, 68f).Paragraph(40f).Tint(Palette.Ink),
            _buttonPlace = frame.Body.Row(),
        });
    }
}
