namespace Borlex.UI;

/// <summary>
/// The level's stick: its base jumps under the finger, and a second handle shows the direction. It fades while the vehicle is
/// beneath it, as at the map's bottom edge, so that the treads and the life bar still show.
/// </summary>
public sealed class JoystickView : Joystick
{
    /// <summary>Seconds in which the stick fades out or back in.</summary>
    private const float FADE_TIME = 0.15f;

    [Authored] internal UiRect floatingHandle = null!;
    [Authored] internal float floatingHandleRange = 3f;
    [Authored] internal bool hideHandleWhenInactive = true;

    /// <summary>The stick's strength while the vehicle is beneath it.</summary>
    [Authored] internal float overVehicleAlpha = 0.2f;

    private CanvasGroup _group = null!;

    private Action? _onClick;
    private bool _isDrag;
    private (Vector2 Base, Vector2 Handle)? _rest;

    /// <summary>Where the stick stands while no finger is on it, or nothing while it is not shown.</summary>
    public Rect? RestArea => _rest is { } rest && background.ActiveInHierarchy && background.Parent is { } parent
        && background.WorldRect is var area
        ? new Rect(area.Min + (rest.Base - background.AnchoredPosition) * parent.WorldScale, area.Size)
        : null;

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
        _group = background.GetOrAddComponent<CanvasGroup>();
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

    protected override void OnLateUpdate()
    {
        var alpha = IsOverVehicle() ? overVehicleAlpha : 1f;
        _group.Alpha = Mathf.MoveTowards(_group.Alpha, alpha, Time.RealDelta / FADE_TIME);
    }

    private bool IsOverVehicle()
    {
        if (Game.Instance.PlayfieldView.OrNull()?.Player.OrNull() is not { } player || UnitLifeView.VehicleArea() is not { } vehicle)
            return false;

        var bar = player._lifesView.OrNull()?.UiRect?.WorldRect;
        return background.WorldRect.Overlaps(bar is { } life ? vehicle.Union(life) : vehicle);
    }

    private void UpdateHandleVisibility() => floatingHandle.SetActive(!hideHandleWhenInactive || _isDrag);
}
