namespace Borlex.UI;

/// <summary>An on-screen stick: a base, and a handle that follows the finger up to the base's rim.</summary>
public class Joystick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    [Authored] internal UiRect background = null!;
    [Authored] internal UiRect handle = null!;

    /// <summary>The share of the radius within which the stick reads 0.</summary>
    public float DeadZone { get; set; }

    /// <summary>Up to 1 in length.</summary>
    public Vector2 Direction { get; private set; }

    public float Horizontal => Direction.X;

    public float Vertical => Direction.Y;

    public virtual void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var radius = background.Width / 2f;
        var offset = pointer.LocalPosition(background) / radius;
        HandleInput(offset.Length(), offset.Normalized, radius);
    }

    public virtual void OnPointerUp(PointerEvent pointer) => ResetInput();

    public virtual void ResetInput() => Direction = handle.AnchoredPosition = Vector2.Zero;

    /// <param name="magnitude">The finger's distance from the middle, in radii.</param>
    protected virtual void HandleInput(float magnitude, Vector2 normalized, float radius)
    {
        Direction = magnitude > DeadZone ? normalized * MathF.Min(magnitude, 1f) : Vector2.Zero;
        handle.AnchoredPosition = Direction * radius;
    }
}
