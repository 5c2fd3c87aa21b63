/*
 * Builds one circle at the frame's translation, with bounds and shape sharing the same scaled
 * radius.
 */
namespace Borlex.Engine;

/// <summary>A circle. Under an uneven scale it takes the larger one.</summary>
public sealed class CircleCollider : Collider
{
    [Authored]
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override Rect BoundsIn(in Matrix3x2 frame) => Rect.FromCenter(frame.Translation, new Vector2(RadiusIn(frame) * 2f));

    private protected override void Build(ShapeSet shapes, in Matrix3x2 frame) => shapes.Circle(frame.Translation, RadiusIn(frame));

    /// <summary>
    /// The sign of the radius is dropped. A radius of 0.5 under a scale of 2 by 3 gives 1.5.
    /// </summary>
    private float RadiusIn(in Matrix3x2 frame) => MathF.Abs(Radius) * MathF.Max(frame.X.Length(), frame.Y.Length());
}
