/*
 * Builds the path of one flying view as a tween sequence in the local space of the HUD's top
 * layer. TweenTransform converts both world points, adds the optional hop, and ends with the long
 * curve; the caller attaches what happens on arrival. With the hop a flight lasts between 1.3 and
 * 2 seconds, without it between 0.9 and 1.1.
 */
namespace Borlex.UI;

public sealed partial class DropController
{
    private const float MIN_DROP_LAY_TIME = 0.1f;
    private const float MAX_DROP_LAY_TIME = 0.2f;
    private const float DROP_ITEM_UP_TIME = 0.4f;
    private const float DROP_ITEM_UP_RND_AMPLITUDE = 0.1f;
    private const float DROP_ITEM_TIME = 1f;
    private const float DROP_ITEM_RND_AMPLITUDE = 0.1f;
    private const float MAX_HOP_DELAY = 0.2f;

    // In canvas units: where a hop may land, and where its curve may bend, both from their base point.
    private static readonly Rect HopLanding = new(-200f, -200f, 400f, 200f);
    private static readonly Rect HopBend = new(-100f, 100f, 200f, 200f);

    private static Vector2 RandomIn(Rect area) => new(Rng.Range(area.XMin, area.XMax), Rng.Range(area.YMin, area.YMax));

    private static float Around(float time, float amplitude) => Rng.Range(time - amplitude, time + amplitude);

    private static Tween Along(SceneObject view, Vector2 start, Vector2 control, Vector2 end, float duration) =>
        Tween.Between(0f, 1f, duration, t => view.LocalPosition = MathUtils.Bezier2(start, control, end, t));

    /// <summary>An optional hop inside the screen, then a curve that speeds up towards the end point.</summary>
    private Sequence TweenTransform(SceneObject view, Vector2 fromWorldPoint, Vector2 toWorldPoint, bool needUp)
    {
        var layer = hud.HudTopLayer;
        var screen = layer.Rect;
        // Only the start treats zero as unset; a zero end point is converted like any other world
        // point.
        var start = fromWorldPoint == Vector2.Zero ? screen.Center : layer.InverseTransformPoint(fromWorldPoint);
        var end = layer.InverseTransformPoint(toWorldPoint);
        // Placed at once, since the hop may wait up to 0.2 seconds before its first curve moves
        // the view.
        view.LocalPosition = start;

        var sequence = Tween.Sequence().SetTarget(view).SetLink(hud.Content);
        var first = start;
        if (needUp)
        {
            first = (start + RandomIn(HopLanding)).Clamp(screen.Min, screen.Max);
            // The bend is clamped as well as the landing: a curve stays within the triangle of its
            // three points, so a hop that starts on the screen does not leave it.
            var bend = ((start + first) / 2f + RandomIn(HopBend)).Clamp(screen.Min, screen.Max);
            sequence.AppendInterval(Rng.Range(0f, MAX_HOP_DELAY))
                .Append(Along(view, start, bend, first, Around(DROP_ITEM_UP_TIME, DROP_ITEM_UP_RND_AMPLITUDE)))
                .AppendInterval(Rng.Range(MIN_DROP_LAY_TIME, MAX_DROP_LAY_TIME));
        }

        // Bends the last curve by a tenth to a fifth of the screen height, so 100 to 200 for a
        // height of 1000, which keeps flights that share both ends apart.
        var control = ((first + end) / 2f).Add(y: Screen.Height / Rng.Range(5f, 10f));
        return sequence.Append(Along(view, first, control, end, Around(DROP_ITEM_TIME, DROP_ITEM_RND_AMPLITUDE)).SetEase(Ease.InQuad));
    }
}
