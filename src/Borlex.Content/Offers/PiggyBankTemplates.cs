/*
 * Builds the two piggy bank windows and the animated pig shown for the bank. The main window
 * stacks a scene, a text, a gauge between two items, a timer and a buy button. Pigs registers the
 * pig templates by path, and each entry calls Pig only when its factory runs. KEY ties the skin
 * entry, the template paths and the pictures together.
 */
namespace Borlex.Content;

internal static class PiggyBankTemplates
{
    private const string KEY = "gems";
    private const int SIZES = 3;
    private const string PIG = "Pig";
    private const string GEMS = "Gems";

    [Template("Windows/PiggyBankInfoWindow")]
    private static PiggyBankInfoWindow Info() => OfferParts.StartWindow<PiggyBankInfoWindow>(Tone.Violet);

    [Template("Windows/PiggyBankWindow")]
    private static PiggyBankWindow Window()
    {
        var frame = Kit.Window(tone: Tone.Violet);
        var scene = frame.Body.Scene(Tone.Violet);
        var desc = frame.Body.Paragraph();
        var gauge = frame.Body.Strip(Surface.Well, 20f);
        return frame.Host(new PiggyBankWindow
        {
            _title = frame.Title,
            _desc = desc,
            _background = scene,
            _animationRect = scene.UiRect.Layer("Animation"),
            _sale = scene.UiRect.Tag(Tone.Red, height: 76f).On(Anchor.TopRight, -150f, -70f).Turned(-8f).Pulsing(0.94f),
            _value = scene.UiRect.Backing(Surface.Pill).AsRow().Pad(28f, 4f).On(Anchor.Bottom, 0f, 36f).Price(Kit.TITLE),
            _startItem = gauge.Item(132f),
            _slider = gauge.Bar(Tone.Violet, 56f),
            _endItem = gauge.Item(132f, Rarity.Epic),
            _timer = frame.Body.Label(Kit.BODY).Tint(Palette.Gold),
            _buyButton = frame.Body.ButtonWithIcon(Kit.PRICE, null, width: 440f),
            _skins = new() { [KEY] = new(OfferParts.Picture("Scenes/Violet"), Art.Icon("Gem"), OfferParts.Picture($"pb/{KEY}/pile")) },
        });
    }

    /// <summary>
    /// With SIZES at 3 this yields animation_1 to animation_3 at size 460, then an icon that reuses
    /// the first pig at size 124.
    /// </summary>
    [TemplateFamily]
    private static IEnumerable<TemplateEntry> Pigs() => Enumerable.Range(1, SIZES)
        .Select(index => new TemplateEntry($"Offers/pb/{KEY}/animation_{index}", () => Pig(index, 460f)))
        .Append(new TemplateEntry($"Offers/pb/{KEY}/icon", () => Pig(1, 124f)));

    /// <summary>
    /// The clips find their targets by the names PIG and GEMS. The gems are a child of the pig, so
    /// they move with it when it hops or sways.
    /// </summary>
    private static UiRect Pig(int index, float size)
    {
        var root = Kit.Root("PiggyBank").Fill();
        var pig = root.Icon(OfferParts.Picture($"pb/{KEY}/pig_{index}"), size).Named(PIG).On(Anchor.Center);

        // The gems brim from the slot only once the bank is full.
        pig.UiRect.Icon(OfferParts.Picture($"pb/{KEY}/gems"), size).Named(GEMS).On(Anchor.Center);
        // Each idle and appear clip pins the gems' fade, at 0 for the plain one and 1 for the full
        // one; jump leaves it alone. Hops scale with the picture: jump rises 115 at size 460 and
        // 31 at 124.
        root.Animate(
            AnimationClip.Loop("idle", 1.8f).Squash(PIG, 0.03f).Fade(GEMS, 0f, 0f),
            AnimationClip.Loop("idle_full", 0.9f).Hop(PIG, size * 0.05f).Sway(PIG, 4f).Fade(GEMS, 1f, 1f),
            AnimationClip.Once("appear", 0.4f).PopIn(PIG).Fade(GEMS, 0f, 0f),
            AnimationClip.Once("appear_full", 0.5f).PopIn(PIG).Sway(PIG, 12f).Fade(GEMS, 1f, 1f),
            AnimationClip.Once("jump", 0.5f).Hop(PIG, size * 0.25f));
        return root;
    }
}
