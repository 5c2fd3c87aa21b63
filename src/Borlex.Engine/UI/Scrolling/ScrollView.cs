namespace Borlex.Engine;

/// <summary>Moves a content rectangle behind a viewport by drag and wheel, with inertia and a rubber band at the ends.</summary>
public sealed class ScrollView : Component, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    // Rates are per second and speeds in canvas units per second.
    private const float FRICTION = 2.5f;
    private const float WHEEL_RATE = 18f;
    private const float SPRING_RATE = 14f;
    private const float VELOCITY_SMOOTHING = 15f;
    private const float REST_SPEED = 8f;
    private const float REST_DISTANCE = 0.5f;
    private const float OVERDRAG = 0.35f;
    private const float WHEEL_STEP = 180f;

    private Vector2 _grabOffset;
    private Vector2 _lastPosition;
    private Vector2 _wheelRest;
    private (Vector2 Position, Vector2 Size, Vector2 ViewSize) _reported;

    [Authored] public UiRect Content { get; set; } = null!;

    /// <summary>The content's parent, which shows a part of it.</summary>
    public UiRect Viewport => Content.Parent as UiRect ?? UiRect;

    [Authored] public bool Horizontal { get; set; }

    [Authored] public bool Vertical { get; set; } = true;

    [Authored] public bool Inertia { get; set; } = true;

    /// <summary>False lets the content rest beyond its ends, for a component that places it.</summary>
    [Authored] public bool KeepInBounds { get; set; } = true;

    /// <summary>Carries <see cref="NormalizedPosition"/>, whenever the content has moved, or it or the viewport has changed size.</summary>
    public UiEvent<Vector2> OnValueChanged { get; } = new();

    public Vector2 Velocity { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>From 0 at the left or the bottom of the content to 1 at its right or its top.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (hidden, room) = (Viewport.Rect.Min - ContentRect.Min, Room);
            return new Vector2(room.X > 0f ? hidden.X / room.X : 0f, room.Y > 0f ? hidden.Y / room.Y : 1f);
        }

        set
        {
            Layout.Flush();
            StopMovement();
            Move(Viewport.Rect.Min - Room * value - ContentRect.Min);
            Move(-Overshoot);
        }
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    private Vector2 Axes => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);

    private Rect ContentRect => new(Content.LocalPosition + Content.Rect.Min * Content.LocalScale, Content.Size * Content.LocalScale);

    private Vector2 Room => Vector2.Max(ContentRect.Size - Viewport.Size, Vector2.Zero);

    /// <summary>How far the content is beyond where it may rest. Content smaller than the viewport rests by its pivot.</summary>
    private Vector2 Overshoot
    {
        get
        {
            var highest = Viewport.Rect.Min + Vector2.Max(Viewport.Size - ContentRect.Size, Vector2.Zero) * Content.Pivot;
            return KeepInBounds ? (ContentRect.Min - Vector2.Clamp(ContentRect.Min, highest - Room, highest)) * Axes : Vector2.Zero;
        }
    }

    bool IDragHandler.WantsDrag(Vector2 travel) => MathF.Abs(travel.X) > MathF.Abs(travel.Y) ? Horizontal : Vertical;

    public void StopMovement() => Velocity = _wheelRest = Vector2.Zero;

    /// <summary>Brings a descendant of the content as near to the middle of the viewport as the ends allow.</summary>
    public void CenterOn(UiRect item)
    {
        Layout.Flush();
        StopMovement();
        var center = item.Rect.Center;
        for (SceneObject? node = item; node != null && node != Viewport; node = node.Parent)
            center = node.LocalPosition + center * node.LocalScale;
        Move(Viewport.Rect.Center - center);
        Move(-Overshoot);
    }

    public void OnPointerDown(PointerEvent pointer) => StopMovement();

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
        _lastPosition = Content.AnchoredPosition;
        _grabOffset = _lastPosition - pointer.LocalPosition(Viewport);
    }

    public void OnDrag(PointerEvent pointer)
    {
        Move(pointer.LocalPosition(Viewport) + _grabOffset - Content.AnchoredPosition);
        Move(Overshoot * (OVERDRAG - 1f));
    }

    public void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public void OnScroll(PointerEvent pointer)
    {
        Velocity = Vector2.Zero;
        if (KeepInBounds)
            _wheelRest += (Vertical ? Vector2.Down : Vector2.Right) * pointer.Wheel * WHEEL_STEP;
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        Layout.Flush();
        if (IsDragging)
            TrackVelocity();
        else
            Coast();

        if (_reported == (Content.AnchoredPosition, Content.Size, Viewport.Size))
            return;

        _reported = (Content.AnchoredPosition, Content.Size, Viewport.Size);
        OnValueChanged.Invoke(NormalizedPosition);
    }

    private static float ShareThisFrame(float rate) => 1f - MathF.Exp(-rate * Time.RealDelta);

    private static Vector2 Step(Vector2 way, float rate) => way.Length() < REST_DISTANCE ? way : way * ShareThisFrame(rate);

    private void Move(Vector2 step) => Content.AnchoredPosition += step * Axes;

    private void TrackVelocity()
    {
        if (Time.RealDelta > 0f)
            Velocity = Vector2.Lerp(
                Velocity, (Content.AnchoredPosition - _lastPosition) / Time.RealDelta, ShareThisFrame(VELOCITY_SMOOTHING));
        _lastPosition = Content.AnchoredPosition;
    }

    private void Coast()
    {
        if (_wheelRest != Vector2.Zero)
        {
            var step = Step(_wheelRest, WHEEL_RATE);
            Move(step);
            _wheelRest = Overshoot == Vector2.Zero ? _wheelRest - step : Vector2.Zero;
            Move(-Overshoot);
        }

        Velocity *= 1f - ShareThisFrame(Overshoot == Vector2.Zero ? FRICTION : SPRING_RATE * 2f);
        if (!Inertia || Velocity.Length() < REST_SPEED)
            Velocity = Vector2.Zero;
        Move(Velocity * Time.RealDelta);
        Move(-Step(Overshoot, SPRING_RATE));
    }
}
