/*
 * Makes the shared controls that are looked up by template path: buttons, floating notices, the
 * ability hint and the skin frame. Each method builds its control under Kit.Alone and returns the
 * view with its fields already pointing at the pieces just made. The notices share one greatest
 * width, from which the padding of their panel or band is taken off to limit the text.
 */
namespace Borlex.Content;

/// <summary>The small views that the game's code makes by itself, wherever it needs one.</summary>
internal static class ControlTemplates
{
    private const float WIDEST_NOTICE = 980f;

    /// <summary>
    /// Only these four kinds have a key, so a lookup of another ButtonTemplate finds nothing. Green
    /// goes with the check icon and red with the close icon.
    /// </summary>
    [Template("Base/Buttons")]
    private static ButtonsDictionary Buttons() => new()
    {
        [ButtonTemplate.GreenSquareButtonWithText] = Kit.Alone(root => root.Button(Tone.Green)),
        [ButtonTemplate.GreenSquareButtonWithIconAndText] = Kit.Alone(root => root.ButtonWithIcon(Tone.Green, Art.Icon("Check"))),
        [ButtonTemplate.RedSquareButtonWithText] = Kit.Alone(root => root.Button(Tone.Red)),
        [ButtonTemplate.RedSquareButtonWithIconAndText] = Kit.Alone(root => root.ButtonWithIcon(Tone.Red, Art.Icon("Close"))),
    };

    // A small panel, its rim drawn at the kit's outline width.
    [Template("Base/FloatingText")]
    private static FloatingText Floating() => Kit.Alone(root =>
    {
        var panel = root.Backing(Surface.Panel).AsRow().Pad(40f, 40f, 26f, 38f).WidthBetween(0f, WIDEST_NOTICE);
        panel.RequireComponent<Image>().PixelScale = 0.75f;
        // The text stops at 980 - 88 = 892, which leaves room for the panel's side padding of 40 +
        // 40 within the widest notice.
        var text = panel.Caption(40f).WidthBetween(0f, WIDEST_NOTICE - 88f);
        text.MinFontSize = 32f;
        // The view and the canvas group sit on the panel, the parent of the text, so fading the
        // group takes the text along with its backing.
        return panel.Add(new FloatingText
        {
            rect = panel,
            text = text,
            canvasGroup = panel.AddComponent<CanvasGroup>(),
            moveTargetVector = new Vector2(0f, 24f),
        });
    });

    // On a soft dark band, so that white creatures flashed by hits show nowhere between the words.
    [Template("Base/WaveFloatingText")]
    private static WaveFloatingText Wave() => Kit.Alone(root =>
    {
        var band = root.Picture(Art.Shape("Feather")).Tint(Palette.Night.WithAlpha(0.72f)).UiRect.AsRow().Pad(56f, 8f).WidthBetween(0f, WIDEST_NOTICE);
        // The band pads 56 on each side, so 980 - 112 = 868 for the text fills the widest band
        // exactly. Change the padding and this number together.
        var label = band.Caption(104f).WidthBetween(0f, WIDEST_NOTICE - 112f).Tint(Palette.Gold);
        return band.Add(new WaveFloatingText { _rect = band, _text = label });
    });

    [Template("Base/EquipmentAbilityHint")]
    private static EquipmentAbilityHintView EquipmentAbilityHint() => Kit.Alone(root =>
    {
        var row = root.Row(12f).WidthBetween(0f, WIDEST_NOTICE);
        // The icon starts without a sprite. The rank colours are worked out once for ranks 1 to
        // 20, and a rank outside that range has no key.
        return row.Add(new EquipmentAbilityHintView
        {
            _rect = row,
            _image = row.Icon(null, 84f),
            _text = row.Caption(40f),
            _rankColors = Enumerable.Range(1, 20).ToDictionary(rank => rank, rank => Palette.Of(Art.RarityOf(rank))),
        });
    });

    [Template("Base/SkinItemView")]
    private static TextHolder SkinFrame() => Kit.Alone(root =>
    {
        var frame = root.Box();
        frame.Picture(Art.Shape("Frame")).Fill(4f).Tint(Palette.Lilac).PixelScale = 0.7f;
        // The caption hangs from the top edge, 12 off it, and has no width limit, so a long text
        // can run past the frame.
        return frame.Add(new TextHolder { _text = frame.Caption(Kit.SMALL).At(Anchor.Top, 0f, -12f) });
    });

    /// <summary>
    /// Gives the default material as it is, with no colour or shader set here.
    /// </summary>
    [Template("Fonts/white_red")]
    private static Material ShiningText() => Material.Default;
}
