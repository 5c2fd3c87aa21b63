namespace Borlex.Gameplay;

/// <summary>A unit's life bar, with the numbers that pop up from it and, for the vehicle, the reload and shield bars.</summary>
public sealed class UnitLifeView : Component
{
    private const float POP_RISE = 0.3f;

    /// <summary>Cells from the vehicle's centre within which no other unit's number starts, so that a crowd's do not bury it.</summary>
    private const float VEHICLE_CLEARANCE = 1.2f;

    /// <summary>Of a bar's height: the gap that an enemy's bar keeps from the vehicle's, so that the two never read as one stack.</summary>
    private const float BAR_GAP = 0.5f;

    /// <summary>Half the vehicle's size in cells, drill and treads included: no number stands on it.</summary>
    public static readonly Vector2 VehicleHalf = new(0.95f, 0.9f);

    /// <summary>The bars on the field, which no number covers.</summary>
    private static readonly List<UnitLifeView> Bars = [];

    [Authored] internal Slider? _slider;
    [Authored] internal TextLabel? _text;
    [Authored] internal Color _positiveChangeColor;
    [Authored] internal Color _negativeChangeColor;

    /// <summary>For the hit that emptied the hit points.</summary>
    [Authored] internal Color _negativeChangeColorDie;

    /// <summary>Seconds of each of a number's two phases: rising, then fading.</summary>
    [Authored] internal float _fadeDuration = 0.5f;

    [Authored] internal Vector2 _randomPositionRange = new(0.5f);
    [Authored] internal UiRect? _reloadingProgressbar;
    [Authored] internal Slider? _sliderReloading;
    [Authored] internal Slider? _sliderShield;

    private UnitLife controller = null!;
    private int currentValue;
    private Vector2? _restPosition;
    private IDisposable? _lifeSubscription;

    /// <summary>The number that the unit's next hit adds to, while it shows: repeated hits make one sum, not a heap.</summary>
    private (LifeChangeFlight Flight, int Use)? _hits;

    public void Init(UnitLife unitLife, IReloadingGun? gun)
    {
        (controller, _hits) = (unitLife, null);
        SceneObject.SetActive(true);
        if (_slider != null && !Bars.Contains(this))
            Bars.Add(this);
        SceneObject.LocalPosition = (_restPosition ??= SceneObject.LocalPosition) + new Vector2(0, unitLife.Unit.LifeYDelta);
        SetLifes(unitLife.Life.Value, force: true);
        _lifeSubscription?.Dispose();
        _lifeSubscription = unitLife.Life.Subscribe(this, static (life, view) => view.SetLifes(life, force: false));

        _reloadingProgressbar?.SetActive(gun != null);
        if (gun != null)
            StartRoutine(ShowReloading(gun));

        if (_sliderShield != null && unitLife.Unit is PlayerView player && player.EquipmentAbilities.HasBerserkShield(out var berserk))
        {
            _sliderShield.MaxValue = berserk.ArmorShieldMax;
            berserk.ArmorShieldReactive.Subscribe(OnShieldValueChanged).AddTo(this);
        }
    }

    /// <summary>Puts the bar away until the next life of its pooled unit.</summary>
    public void Hide()
    {
        Bars.Remove(this);
        SceneObject.SetActive(false);
    }

    /// <summary>Adds the areas that numbers keep off: every bar on the field, with the shield and reload bars round it, and the vehicle.</summary>
    public static void AddKeptClear(List<Rect> areas)
    {
        foreach (var bar in Bars)
        {
            if (bar.UiRect is { } rect && bar.SceneObject.ActiveInHierarchy)
                areas.Add(rect.WorldRect.Expanded(rect.WorldRect.Height));
        }

        if (VehicleArea() is { } vehicle)
            areas.Add(vehicle);
    }

    /// <summary>The vehicle's life bar with the reload and shield bars round it, while it shows.</summary>
    public static Rect? VehicleBars()
    {
        if (Bars.Find(bar => bar.controller.Unit is PlayerView && bar.SceneObject.ActiveInHierarchy) is not { UiRect: { } rect } vehicle)
            return null;

        var area = rect.WorldRect;
        foreach (var extra in (UiRect?[])[vehicle._reloadingProgressbar, vehicle._sliderShield?.UiRect])
        {
            if (extra is { ActiveInHierarchy: true })
                area = area.Union(extra.WorldRect);
        }

        return area;
    }

    /// <summary>The vehicle's model, drill and treads included, or nothing outside a level.</summary>
    public static Rect? VehicleArea() => Game.Instance.PlayfieldView.OrNull()?.Player.OrNull() is { } player
        ? Rect.FromCenter(player.SceneObject.Position, VehicleHalf * 2f)
        : null;

    /// <param name="force">Shows the value without popping up the difference.</param>
    public void SetLifes(int life, bool force)
    {
        var delta = life - currentValue;
        currentValue = life;
        if (delta != 0 && !force)
            ShowLifeChange(delta);

        _slider?.MaxValue = controller.MaxLife;
        _slider?.Value = life;
        _text?.Text = $"{life}";
    }

    public void OnShieldValueChanged(int value)
    {
        if (value > 0)
            _sliderShield?.Value = value;
        _sliderShield?.SceneObject.SetActive(value > 0);
    }

    public void ShowLifeChange(int value)
    {
        var start = ClearOfVehicle(SceneObject.Position);
        var color = value > 0 ? _positiveChangeColor : controller.IsEmpty ? _negativeChangeColorDie : _negativeChangeColor;
        if (value < 0 && _hits is var (flight, use) && flight.IsShowing(use))
        {
            flight.Add(value, color);
            return;
        }

        var started = LifeChangeFlight.StartSum(
            controller.Unit.Playfield, value, color, start, new Vector2(0f, POP_RISE), _randomPositionRange, _fadeDuration, controller.Unit.IsPlayer);
        if (value < 0)
            _hits = started;
    }

    // An enemy's bar that would meet the vehicle's steps over them, to the side that its unit stands on.
    protected override void OnLateUpdate()
    {
        if (_slider == null || _restPosition is not { } rest || controller?.Unit is null or PlayerView || UiRect is not { } rect)
            return;

        SceneObject.LocalPosition = rest + new Vector2(0, controller.Unit.LifeYDelta);
        if (VehicleBars() is not { } vehicle)
            return;

        var (own, gap) = (rect.WorldRect, rect.WorldRect.Height * BAR_GAP);
        var kept = vehicle.Expanded(gap);
        if (own.Overlaps(kept))
            SceneObject.Position += Vector2.Up * (controller.Unit.SceneObject.Position.Y >= vehicle.Center.Y ? kept.YMax - own.YMin : kept.YMin - own.YMax);
    }

    protected override void OnDestroy()
    {
        Bars.Remove(this);
        _lifeSubscription?.Dispose();
    }

    [ResetOnBoot]
    private static void Reset() => Bars.Clear();

    private Vector2 ClearOfVehicle(Vector2 point)
    {
        if (controller.Unit.Playfield.Player is not { } player || player == controller.Unit)
            return point;

        var away = point - player.SceneObject.Position;
        var length = away.Length();
        return length >= VEHICLE_CLEARANCE ? point
            : player.SceneObject.Position + (length > 0.01f ? away / length : Vector2.UnitY) * VEHICLE_CLEARANCE;
    }

    private IEnumerator<Yield> ShowReloading(IReloadingGun gun)
    {
        while (true)
        {
            _reloadingProgressbar?.SetActive(gun.ReloadingProgressShow);
            _sliderReloading?.Value = gun.ReloadingProgress;
            yield return Yield.Frame;
        }
    }
}
