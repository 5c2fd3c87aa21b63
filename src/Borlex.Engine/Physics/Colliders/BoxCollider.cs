/*
 * Describes a rectangle of Size around the frame's origin; setting another Size goes through
 * Change, which invalidates the built shapes.
 */
namespace Borlex.Engine;

public sealed class BoxCollider : Collider
{
    [Authored]
    public Vector2 Size { get; set => Change(ref field, value); } = Vector2.One;

    private protected override Rect BoundsIn(in Matrix3x2 frame) => Rect.FromCenter(Vector2.Zero, Size).Transformed(frame);

    private protected override void Build(ShapeSet shapes, in Matrix3x2 frame) => shapes.Box(Size, frame);
}
