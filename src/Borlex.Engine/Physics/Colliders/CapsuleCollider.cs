/*
 * Builds a capsule from one box and two circles, with its bounds taken from the full box around
 * them.
 */
namespace Borlex.Engine;

/// <summary>A box whose two shorter sides are half circles.</summary>
public sealed class CapsuleCollider : Collider
{
    [Authored]
    public Vector2 Size { get; set => Change(ref field, value); } = new(0.5f, 1f);

    private protected override Rect BoundsIn(in Matrix3x2 frame) => Rect.FromCenter(Vector2.Zero, Size).Transformed(frame);

    private protected override void Build(ShapeSet shapes, in Matrix3x2 frame)
    {
        // The scale goes into the size and out of the frame, since a circle cannot be stretched.
        var size = Size * new Vector2(frame.X.Length(), frame.Y.Length());
        var unscaled = Matrix3x2.Create(frame.X.Normalized, frame.Y.Normalized, frame.Translation);
        var diameter = MathF.Min(size.X, size.Y);
        // For 0.5 by 1 the diameter is 0.5 and the shaft (0, 0.5): a box of 0.5 by 0.5, with
        // circles 0.25 above and below the centre.
        var shaft = size - new Vector2(diameter);
        shapes.Box(size.X > size.Y ? size with { X = shaft.X } : size with { Y = shaft.Y }, unscaled);
        shapes.Circle(Vector2.Transform(shaft / 2f, unscaled), diameter / 2f);
        shapes.Circle(Vector2.Transform(-shaft / 2f, unscaled), diameter / 2f);
    }
}
