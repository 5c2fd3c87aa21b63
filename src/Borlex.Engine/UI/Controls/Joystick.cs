namespace Borlex.Engine;

/// <summary>An on-screen stick. While the pointer leaves it alone, WASD and the arrows drive its axes.</summary>
public class Joystick : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    /// <summary>The base; half its width is the stick's radius.</summary>
    [Authored] public UiRect Background { get; set; } = null!;

    /// <summary>A child of the base, centred on it at rest.</summary>
    [Authored] public UiRect Handle { get; set; } = null!;

    /// <summary>As a share of the radius.</summary>
    [Authored] public float DeadZone { get; set; }

    /// <summary>Zero inside the dead zone, and never longer than 1.</summary>
    public Vector2 Direction => PointerInput != Vector2.Zero || TextField.IsAnyFocused ? PointerInput : Input.KeyDirection;

    public float Horizontal => Direction.X;

    public float Vertical => Direction.Y;

    bool IDragHandler.UsesDragThreshold => false;

    private Vector2 PointerInput { get; set; }

    public virtual void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public virtual void OnPointerUp(PointerEvent pointer) => ResetInput();

    public void OnDrag(PointerEvent pointer)
    {
        var radius = Background.Width / 2f;
        var offset = (pointer.LocalPosition(Background) - Background.Rect.Center) / radius;
        HandleInput(offset.Length(), offset.Normalized, radius);
        Handle.AnchoredPosition = PointerInput * radius;
    }

    public void ResetInput() => Handle.AnchoredPosition = PointerInput = Vector2.Zero;

    /// <param name="magnitude">The pointer's distance from the centre, in radii.</param>
    protected virtual void HandleInput(float magnitude, Vector2 direction, float radius) =>
        PointerInput = magnitude > DeadZone ? direction * MathF.Min(magnitude, 1f) : Vector2.Zero;

    /// <summary>The anchored position that puts the centre of the base at a screen point.</summary>
    protected Vector2 ScreenPointToAnchoredPosition(Vector2 screenPoint) =>
        Background.AnchoredPosition
        + (Background.InverseTransformPoint(Canvas.ScreenToWorld(screenPoint)) - Background.Rect.Center) * Background.LocalScale;

    // A stick that is hidden while held never hears the release.
    protected override void OnDisable() => ResetInput();
}
