/*
 * Moves an object along a quadratic or cubic Bezier curve. The overloads without a start point
 * read the object's position and pass it to the full ones, which wrap the curve in a function of
 * t. Follow then runs t from 0 to 1 and writes each point to the object.
 */
namespace Borlex.Utilities;

// Points are in the world when global is set, and otherwise in the frame of the target's parent.
public static partial class TweenUtils
{
    public static Tween Bezier2Tween(
        this SceneObject target, Vector2 control, Vector2 posEnd, float duration, bool global = false, Ease ease = Ease.Linear) =>
        target.Bezier2Tween(PositionOf(target, global), control, posEnd, duration, global, ease);

    public static Tween Bezier2Tween(
        this SceneObject target,
        Vector2 startPos,
        Vector2 control,
        Vector2 posEnd,
        float duration,
        bool global = false,
        Ease ease = Ease.Linear) =>
        Follow(target, t => MathUtils.Bezier2(startPos, control, posEnd, t), duration, global, ease);

    public static Tween Bezier3Tween(
        this SceneObject target,
        Vector2 control1,
        Vector2 control2,
        Vector2 posEnd,
        float duration,
        bool global = false,
        Ease ease = Ease.Linear) =>
        target.Bezier3Tween(PositionOf(target, global), control1, control2, posEnd, duration, global, ease);

    public static Tween Bezier3Tween(
        this SceneObject target,
        Vector2 startPos,
        Vector2 control1,
        Vector2 control2,
        Vector2 posEnd,
        float duration,
        bool global = false,
        Ease ease = Ease.Linear) =>
        Follow(target, t => MathUtils.Bezier3(startPos, control1, control2, posEnd, t), duration, global, ease);

    /// <summary>
    /// Read once, when the tween is built: a tween that is started later still sets out from this
    /// point. The flag must match the one given to Follow, or start and end would lie in different
    /// frames.
    /// </summary>
    private static Vector2 PositionOf(SceneObject target, bool global) => global ? target.Position : target.LocalPosition;

    /// <summary>
    /// The ease bends t and not the points, so it changes the pace along the curve but not its
    /// shape.
    /// </summary>
    private static Tween Follow(SceneObject target, Func<float, Vector2> curve, float duration, bool global, Ease ease) => Tween
        .Between(0f, 1f, duration, global ? t => target.Position = curve(t) : t => target.LocalPosition = curve(t))
        .SetEase(ease)
        .SetLink(target);
}
