namespace Borlex.Utilities;

/// <summary>Ready-made tweens. Each dies with the scene object that it works on.</summary>
public static partial class TweenUtils
{
    private const float FADE_TIME = 0.25f;

    /// <summary>Fades all that is drawn on and under an object. With nothing to fade it still takes its time, unscaled.</summary>
    public static Tween DoAlphaTween(this SceneObject o, float alpha, float dur = FADE_TIME)
    {
        var fades = StartFades(o, alpha, dur);
        return fades.Count == 0
            ? Tween.Delay(dur, ignoreTimeScale: true)
            : fades.Aggregate(Tween.Sequence(), (all, fade) => all.Insert(0f, fade)).SetLink(o);
    }

    public static Tween DoAlphaTween(this IAlphaable o, float alpha, float dur = FADE_TIME) =>
        Tween.To(() => o.Alpha, value => o.Alpha = value, alpha, dur).SetLink(o.SceneObject);

    /// <summary>Fades all that is drawn on and under an object; one that draws nothing is switched on or off instead.</summary>
    public static Promise SetAlphaTween(this SceneObject? o, float alpha, float dur = FADE_TIME)
    {
        if (!o.Exists())
            return Promise.Resolved();
        if (StartFades(o, alpha, dur).Count > 0)
            return Utils.Wait(dur);

        o.SetActive(alpha > 0f);
        return Promise.Resolved();
    }

    public static Promise SetAlphaTween(this Component? m, float alpha, float dur = FADE_TIME) =>
        SetAlphaTween(m.OrNull()?.SceneObject, alpha, dur);

    /// <summary>Fades to the alpha and back, <paramref name="count"/> passes in all. Rejects when the tween is killed.</summary>
    public static Promise DoBlink(this SceneObject o, float alpha, float duration, int count) =>
        Blink(o.DoAlphaTween(alpha, duration / count), count);

    public static Promise DoBlink(this IAlphaable o, float alpha, float duration, int count) =>
        Blink(o.DoAlphaTween(alpha, duration / count), count);

    private static Promise Blink(Tween fade, int count) => fade.SetLoops(count, LoopType.Yoyo).ToPromise();

    private static List<Tween> StartFades(SceneObject o, float alpha, float dur)
    {
        IEnumerable<IColored> drawn =
        [
            .. o.GetComponentsInChildren<Image>(),
            .. o.GetComponentsInChildren<TextLabel>(),
            .. o.GetComponentsInChildren<SpriteRenderer>(),
            .. o.GetComponentsInChildren<RigGraphic>(),
        ];
        return
        [
            .. drawn.Select(graphic => graphic.TweenAlpha(alpha, dur).SetLink(o)),
            .. o.GetComponentsInChildren<SkeletalWorldAnimationController>().Select(rig => rig.AlphaTween(alpha, dur).SetLink(o)),
        ];
    }
}
