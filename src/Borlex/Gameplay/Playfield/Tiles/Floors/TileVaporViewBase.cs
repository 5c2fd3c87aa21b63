namespace Borlex.Gameplay;

/// <summary>A vent that puffs on and off, and hurts the player while it is on.</summary>
public abstract class TileVaporViewBase(EquipmentAbilityType element)
    : TileHazardFloorView(AbilityType.Map.VAPOR_DAMAGE, element), ITriggerEnter, ITriggerExit
{
    private const float FADE_TIME = 0.25f;
    private const float MAX_PHASE_SHIFT = 10f;

    private static readonly MapAbilities.MapAbilityTimeLevel DefaultLevel =
        new() { Value = 1f, Cooldown = 0.5f, ActiveTime = 0.5f, Interval = 0.5f };

    /// <summary>Runs while the player stands on a vent; further vents add nothing.</summary>
    private static IDisposable? _damageTimer;

    [Authored] internal SpriteRenderer _light = null!;
    [Authored] internal ParticleSystem _emission = null!;

    private MapAbilities.MapAbilityTimeLevel _level = DefaultLevel;
    private bool _isOn;
    private float _time;

    /// <summary>What each hit does to the level's player while the vent is on.</summary>
    public int Damage => PiercingDamage(Playfield.Player, _level.Value);

    protected override bool IsArmed => _isOn;

    public void OnTriggerEnter(Collider other)
    {
        if (_damageTimer != null || other.GetComponent<PlayerView>() is not { } player)
            return;

        _damageTimer = StartHurting(player, Damage, _level.Interval);
        Playfield.DestroyPromise.Finally(StopHurting);
    }

    public void OnTriggerExit(Collider other) => StopHurting();

    protected override void OnStart()
    {
        SetEnabled(false, force: true);
        if (Playfield != null && Playfield.Stats.Map.HasAbility<MapAbilities.MapAbilityTimeLevel>(AbilityId, out var level))
            _level = level ?? DefaultLevel;
        _time += Rng.Value * MAX_PHASE_SHIFT;
    }

    protected override void OnEnable()
    {
        // The pool has stopped the particles of a vent that was on.
        if (_isOn)
            _emission.Play();
    }

    protected override void OnUpdate()
    {
        if (Playfield is not { IsPlaying: true })
            return;

        _time += Time.Delta;
        var isDue = _time % (_level.Cooldown + _level.ActiveTime) > _level.Cooldown;
        if (isDue != _isOn)
            SetEnabled(isDue, force: false);
    }

    [ResetOnBoot]
    private static void StopHurting()
    {
        _damageTimer?.Dispose();
        _damageTimer = null;
    }

    private void SetEnabled(bool value, bool force)
    {
        _isOn = value;
        _light.SetAlphaTween(value ? 1f : 0f, force ? 0f : FADE_TIME);
        if (value)
            _emission.Play();
        else
            _emission.Stop();
        if (force && !value)
            _emission.Clear();
    }
}
