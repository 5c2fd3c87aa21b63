namespace Borlex.UI;

/// <summary>The level's stick: its base jumps under the finger, and a second handle shows the direction.</summary>
public sealed class JoystickView : Joystick
{
    [Authored] internal UiRect floatingHandle = null!;
    [Authored] internal float floatingHandleRange = 3f;
    [Authored] internal bool hideHandleWhenInactive = true;

    private Action? _onClick;
    private bool _isDrag;
    private (Vector2 Base, Vector2 Handle)? _rest;

    /// <summary>Sets what a tap that never leaves the dead zone does.</summary>
    public void SetOnButtonClick(Action? action) => _onClick = action;

    public override void OnPointerDown(PointerEvent pointer)
    {
        background.Position = pointer.WorldPosition;
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        var wasTap = !_isDrag;
        base.OnPointerUp(pointer);
        if (wasTap)
            _onClick?.Invoke();
    }

    public override void ResetInput()
    {
        base.ResetInput();
        _isDrag = false;
        if (_rest is { } rest)
            (background.AnchoredPosition, floatingHandle.AnchoredPosition) = rest;
        UpdateHandleVisibility();
    }

    protected override void OnStart()
    {
        DeadZone = PlayerView.DeadZone;
        _rest = (background.AnchoredPosition, floatingHandle.AnchoredPosition);
        UpdateHandleVisibility();
    }

    protected override void HandleInput(float magnitude, Vector2 normalized, float radius)
    {
        base.HandleInput(magnitude, normalized, radius);
        _isDrag |= magnitude > DeadZone;
        floatingHandle.AnchoredPosition = normalized * radius * floatingHandleRange;
        floatingHandle.LocalRotation = normalized.Heading;
        UpdateHandleVisibility();
    }

    private void UpdateHandleVisibility() => floatingHandle.SetActive(!hideHandleWhenInactive || _isDrag);
}
