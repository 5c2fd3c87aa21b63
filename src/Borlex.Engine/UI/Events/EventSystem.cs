namespace Borlex.Engine;

/// <summary>Delivers the pointer's presses, clicks, drags and wheel turns to the UI, before the frame's updates.</summary>
public static class EventSystem
{
    private const int DEFAULT_DRAG_THRESHOLD = 10;

    private static PointerEvent _pointer;
    private static SceneObject? _pressed;
    private static SceneObject? _dragged;

    /// <summary>While false the UI takes no new presses.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>How far, in pixels, a press must travel to become a drag.</summary>
    public static int DragThreshold { get; set; } = DEFAULT_DRAG_THRESHOLD;

    /// <summary>The object whose graphic is topmost at a screen point and takes taps.</summary>
    public static SceneObject? Raycast(Vector2 screenPoint) => Canvas.Raycast(Canvas.ScreenToWorld(screenPoint));

    internal static void Update()
    {
        if (Input.PointerDown && Enabled)
            Press();
        else if (Input.PointerHeld && Enabled && _pointer.Target is { ActiveInHierarchy: false })
            PressAgain();
        else if (Input.PointerPosition != _pointer.Position && _pointer.Target != null)
            Move();

        if (Input.PointerUp)
            Release();

        if (Input.Wheel != 0f && Enabled)
        {
            var wheel = EventAtPointer() with { Wheel = Input.Wheel };
            Send<IScrollHandler>(Nearest<IScrollHandler>(wheel.Target), wheel, static (handler, pointer) => handler.OnScroll(pointer));
        }
    }

    /// <summary>Fills the list with every tap target at a screen point, the uppermost first.</summary>
    public static void RaycastAll(Vector2 screenPoint, List<SceneObject> hits)
    {
        hits.Clear();
        Canvas.Raycast(Canvas.ScreenToWorld(screenPoint), hits);
    }

    private static PointerEvent EventAtPointer() => new(Input.PointerPosition, Input.PointerPosition, Raycast(Input.PointerPosition));

    private static void Press()
    {
        _pointer = EventAtPointer();
        _pressed = PressTaker(_pointer.Target);
        Send<IPointerDownHandler>(_pressed, _pointer, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    /// <summary>
    /// What a held pointer was pressed on has gone, as a closing window does once it has faded out: the pointer now presses what
    /// lies beneath, so that a finger put down during the fade steers or scrolls without being lifted first.
    /// </summary>
    private static void PressAgain()
    {
        (_pressed, _dragged) = (null, null);
        Press();
    }

    private static void Move()
    {
        _pointer = _pointer with { Position = Input.PointerPosition };
        if (_dragged == null)
            TryBeginDrag();
        Send<IDragHandler>(_dragged, _pointer, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private static void TryBeginDrag()
    {
        var nearest = Nearest<IDragHandler>(_pointer.Target);
        if (HandlerOn<IDragHandler>(nearest) is not { } first)
            return;
        if (first.UsesDragThreshold && _pointer.Travel.Length() < DragThreshold)
            return;

        var taker = nearest;
        while (HandlerOn<IDragHandler>(taker)?.WantsDrag(_pointer.Travel) == false)
            taker = Nearest<IDragHandler>(taker?.Parent);

        _dragged = taker ?? nearest;
        if (_pressed != _dragged)
            EndPress();
        Send<IBeginDragHandler>(_dragged, _pointer, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private static void Release()
    {
        var clicked = _dragged == null && _pressed != null && PressTaker(Raycast(_pointer.Position)) == _pressed ? _pressed : null;
        EndPress();
        Send<IPointerClickHandler>(clicked, _pointer, static (handler, pointer) => handler.OnPointerClick(pointer));
        Send<IEndDragHandler>(_dragged, _pointer, static (handler, pointer) => handler.OnEndDrag(pointer));
        (_pointer, _dragged) = (default, null);
    }

    private static void EndPress()
    {
        Send<IPointerUpHandler>(_pressed, _pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
        _pressed = null;
    }

    private static SceneObject? PressTaker(SceneObject? node)
    {
        while (node != null && HandlerOn<IPointerDownHandler>(node) == null && HandlerOn<IPointerClickHandler>(node) == null)
            node = node.Parent;
        return node;
    }

    private static SceneObject? Nearest<T>(SceneObject? node)
        where T : class
    {
        while (node != null && HandlerOn<T>(node) == null)
            node = node.Parent;
        return node;
    }

    private static T? HandlerOn<T>(SceneObject? node)
        where T : class
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is { IsActiveAndEnabled: true } and T handler)
                return handler;
        }

        return null;
    }

    private static void Send<T>(SceneObject? node, PointerEvent pointer, Action<T, PointerEvent> deliver)
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            try
            {
                if (node.Components[i] is { IsActiveAndEnabled: true } and T handler)
                    deliver(handler, pointer);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    [ResetOnBoot]
    private static void Reset() =>
        (_pointer, _pressed, _dragged, Enabled, DragThreshold) = (default, null, null, true, DEFAULT_DRAG_THRESHOLD);
}
