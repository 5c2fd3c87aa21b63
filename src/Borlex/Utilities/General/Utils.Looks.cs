/*
 * Changes how scene objects look: alpha, colour, grey materials, masks and looping pulses, plus
 * the cutoff of a sound filter. Whole-subtree changes of alpha and colour go through
 * SubtreeComponents, and Fadeables turns its drawable components into pairs of current alpha and
 * setter, which SetAlpha and Fade use. Methods that return a promise mostly build a tween and
 * convert it with ToCompletionPromise, so the promise resolves only when the tween completes.
 */
namespace Borlex.Utilities;

public static partial class Utils
{
    private const float MAX_CUTOFF = 22000f;

    /// <summary>Sets the alpha of everything drawn in the subtree.</summary>
    public static void SetAlpha(this SceneObject root, float alpha)
    {
        foreach (var fadeable in Fadeables(root))
            fadeable.Set(alpha);
    }

    /// <summary>Sets the alpha of the rectangle's canvas group, which is added when missing.</summary>
    public static void SetAlpha(this UiRect rect, float value) => rect.GetOrAddComponent<CanvasGroup>().Alpha = value;

    /// <summary>
    /// The whole colour is replaced, alpha included, so an earlier fade is overwritten. SetAlpha
    /// changes the alpha alone.
    /// </summary>
    public static void SetColor(this SceneObject root, Color color)
    {
        foreach (var component in SubtreeComponents(root))
        {
            (component as IColored)?.Color = color;
            (component as AbstractAnimationController)?.Color = color;
        }
    }

    /// <summary>Gives the subtree its normal or its grey look.</summary>
    /// <param name="alpha">Takes the grey for half-transparent art.</param>
    public static void SetEnabled(this SceneObject? root, bool value, bool alpha = true, bool includeInactive = false)
    {
        if (!root.Exists())
            return;

        var templates = Game.BaseTemplates;
        // Null stands for the enabled look, and the ?? in both loops then picks the default
        // material. With value false, alpha chooses between the two grey materials.
        var grey = value ? null : alpha ? templates.DisableMaterialAlpha : templates.DisableMaterial;
        foreach (var sprite in root.GetComponentsInChildren<SpriteRenderer>(includeInactive))
            sprite.Material = grey ?? templates.DefaultSpriteMaterial;
        // Labels are left out and keep their material. When enabled, an Image goes back to no
        // material of its own, while other graphics get the skeletal default.
        foreach (var graphic in root.GetComponentsInChildren<Graphic>(includeInactive).Where(graphic => graphic is not TextLabel))
            graphic.Material = grey ?? (graphic is Image ? null : templates.DefaultSkeletalMaterial);
    }

    public static void SetEnabled(this Button button, bool enabled)
    {
        button.Interactable = enabled;
        button.SceneObject.SetEnabled(enabled, alpha: false);
    }

    public static void SetDisabled(this SceneObject? root, bool alpha = true, bool includeInactive = false) =>
        root.SetEnabled(false, alpha, includeInactive);

    public static void SetDisableState(this SceneObject? root, bool disabled) => root.SetEnabled(!disabled, alpha: false);

    /// <summary>
    /// Inactive sprites are included, so they already have the right mode when they are switched on
    /// later.
    /// </summary>
    public static void SetMaskInteraction(this SceneObject root, MaskInteraction mode)
    {
        foreach (var sprite in root.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
            sprite.MaskInteraction = mode;
    }

    /// <summary>Fades the rectangle's canvas group, which is added when missing.</summary>
    public static Tween TweenFade(this UiRect rect, float endAlpha, float duration, float? startAlpha = null)
    {
        var group = rect.GetOrAddComponent<CanvasGroup>();
        // A given start alpha is applied at once, before the tween runs. Without one the fade
        // starts from the current alpha.
        group.Alpha = startAlpha ?? group.Alpha;
        return group.TweenAlpha(endAlpha, duration);
    }

    public static Promise AlphaTween(this TextLabel label, float alpha, float duration) => label.TweenAlpha(alpha, duration).ToCompletionPromise();

    public static void TweenColor(IColorable target, Color color, float duration, SceneObject link) =>
        Tween.To(() => target.Color, value => target.Color = value, color, duration).SetLink(link);

    /// <summary>Fades everything drawn in the subtree together, starting from the alpha of the object's own picture.</summary>
    public static Promise Fade(this SceneObject root, float toAlpha, float duration)
    {
        // The list keeps the alphas as they are now. An empty list also passes the test below, so
        // the index [^1] further down never meets an empty list.
        var fadeables = Fadeables(root).ToList();
        if (fadeables.TrueForAll(fadeable => fadeable.Alpha == toAlpha))
            return Promise.Resolved();

        void Apply(float alpha) => fadeables.ForEach(fadeable => fadeable.Set(alpha));
        // The object's own components come last in the list, so [^1] is its own picture, or a
        // descendant's when it has none. All members get the same value: with the picture at 1 and
        // a child at 0.4, a fade to 0 takes the child down from 1 too.
        if (duration != 0f)
            return Tween.Between(fadeables[^1].Alpha, toAlpha, duration, Apply).SetLink(root).ToCompletionPromise();

        Apply(toAlpha);
        return Promise.Resolved();
    }

    /// <summary>Switches an object on or off with a fade of its canvas group.</summary>
    public static Promise FadeAndDisable(this SceneObject node, bool active, float duration = 0.5f, bool createCanvas = true)
    {
        // Only the object's own switch is compared, not its parents' state. With createCanvas
        // false and no canvas group, the promise is resolved and the object stays as it was.
        if (node.ActiveSelf == active || (createCanvas ? node.GetOrAddComponent<CanvasGroup>() : node.GetComponent<CanvasGroup>()) is not { } group)
            return Promise.Resolved();

        // Input is blocked during the fade, and the object has to be active to be seen fading in.
        // The final state is set only after the tween completes, because switching off earlier
        // would hide the fade out.
        group.Interactable = false;
        node.SetActive(true);
        return group.TweenAlpha(active ? 1f : 0f, duration).From(active ? 0f : 1f).ToCompletionPromise().Then(() =>
        {
            node.SetActive(active);
            group.Interactable = true;
        });
    }

    public static Promise FadeAndDisable(this Component component, bool active, float duration = 0.5f, bool createCanvas = true) =>
        component.SceneObject.FadeAndDisable(active, duration, createCanvas);

    /// <summary>Pulses the scale until the sequence is killed.</summary>
    public static Sequence StartScaleAnimation(this SceneObject node, float min = 0.9f, float max = 1f, float time = 0.5f) =>
        Pulse(node.TweenScale(max, time).From(new Vector2(min)), node.TweenScale(min, time)).SetLink(node);

    public static Sequence StartFadeAnimation(this CanvasGroup group, float min = 0.5f, float max = 1f, float time = 0.5f) =>
        Pulse(group.TweenAlpha(max, time).From(min), group.TweenAlpha(min, time)).SetLink(group);

    /// <summary>
    /// The goal is held between 0 and 22000, so a request for 30000 ends at 22000.
    /// </summary>
    public static Tween TweenCutoff(this LowPassFilter filter, float hertz, float duration) =>
        Tween.To(() => filter.CutoffFrequency, value => filter.CutoffFrequency = value, Mathf.Clamp(hertz, 0f, MAX_CUTOFF), duration)
            .SetTarget(filter);

    public static Color GetColorFromRGB(int rgb) => Color.Hex(rgb);

    /// <summary>
    /// The second tween must end where the first begins; otherwise the value would jump at each
    /// repeat.
    /// </summary>
    private static Sequence Pulse(Tween there, Tween back) => Tween.Sequence().Append(there).Append(back).SetLoops(Tween.FOREVER);

    /// <summary>The descendants' components, then the object's own.</summary>
    private static IEnumerable<Component> SubtreeComponents(SceneObject root) =>
        root.GetAllObjectsInTransformList().Append(root).SelectMany(node => node.Components);

    /// <summary>
    /// Each alpha is read when the sequence is enumerated, while its setter can be called later. A
    /// component that fits both types is treated as IColored only, so it is not set twice.
    /// </summary>
    private static IEnumerable<(float Alpha, Action<float> Set)> Fadeables(SceneObject root)
    {
        foreach (var component in SubtreeComponents(root))
        {
            if (component is IColored graphic)
                yield return (graphic.Color.A, alpha => graphic.SetColor(a: alpha));
            else if (component is AbstractAnimationController controller)
                yield return (controller.Alpha, alpha => controller.Alpha = alpha);
        }
    }
}
