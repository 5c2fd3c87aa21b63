namespace Borlex.Gameplay;

/// <summary>A unit's life bar, with the numbers that pop up from it and, for the vehicle, the reload and shield bars.</summary>
public sealed class UnitLifeView : Component
{
    private const float POP_RISE = 0.3f;

    /// <summary>Cells from the vehicle's centre within which no other unit's number starts, so that a crowd's do not bury it.</summary>
    private const float VEHICLE_CLEARANCE = 1.2f;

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
    public void Hide() => SceneObject.SetActive(false);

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
        var (start, range) = (ClearOfVehicle(SceneObject.Position), _randomPositionRange);
        var color = value > 0 ? _positiveChangeColor : controller.IsEmpty ? _negativeChangeColorDie : _negativeChangeColor;
        if (value < 0 && _hits is var (flight, use) && flight.IsShowing(use))
        {
            flight.Add(value, color);
            return;
        }

        var end = start + new Vector2(Rng.Range(-range.X, range.X), POP_RISE + Rng.Range(-range.Y, range.Y));
        var started = LifeChangeFlight.StartSum(controller.Unit.Playfield, value, color, start, end, _fadeDuration);
        if (value < 0)
            _hits = started;
    }

    protected override void OnDestroy() => _lifeSubscription?.Dispose();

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
