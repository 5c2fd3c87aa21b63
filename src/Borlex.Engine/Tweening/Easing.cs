/*
 * Derives every curve but Linear from its family's ease-in, which In computes, by mirroring it for
 * out and joining two halves for in-out. Between the ends, the back and elastic curves leave the
 * range 0 to 1.
 */
namespace Borlex.Engine;

public static class Easing
{
    private const int FORMS = 3;
    private const float OVERSHOOT = 1.70158f;

    /// <summary>The eased progress at a time from 0 to 1; the ends are exact.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t <= 0f || t >= 1f)
            return Mathf.Clamp01(t);

        // Each family is listed as in, out, in-out, and the last two mirror the first.
        var form = ((int)ease - 1) % FORMS;
        // InOutQuad is 6, so its form is 5 % 3 = 2 and its family 6 - 2 = 4, InQuad; at t = 0.75
        // it gives 1 - 0.5² / 2 = 0.875.
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1f - In(family, 1f - t),
            _ => t < 0.5f ? In(family, t * 2f) / 2f : 1f - In(family, 2f - t * 2f) / 2f,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1f - MathF.Cos(t * Mathf.PI / 2f),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2f, 10f * t - 10f),
        Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
        Ease.InElastic => -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((t * 10f - 10.75f) * 2f * Mathf.PI / 3f),
        Ease.InBack => t * t * ((OVERSHOOT + 1f) * t - OVERSHOOT),
        _ => 1f - Bounce(1f - t),
    };

    /// <summary>
    /// Picks one of four parabolas, each lowest at its centre. For t = 0.5, 1.375 falls in the
    /// second: 0.125² + 0.75 = 0.765625.
    /// </summary>
    private static float Bounce(float t)
    {
        var (centre, floor) = (t * 2.75f) switch
        {
            < 1f => (0f, 0f),
            < 2f => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = t - centre / 2.75f;
        return 7.5625f * offset * offset + floor;
    }
}
