/*
 * Joins each gun to its own laser through three callbacks: start shows the beam at the drone, aim
 * sweeps its end to the next point, and stop hides it. LastPosition carries the end point from one
 * aim to the next. Init moves the drone and the fire spots out to the unit's parent, so OnDestroy
 * has to destroy them itself.
 */
namespace Borlex.Gameplay;

/// <summary>A drone that follows the unit and sweeps lasers around it; missiles burst where they stop.</summary>
public sealed class UnitAbilityMissilesView : UnitAbilityBaseView
{
    [Authored] internal ViewController[] _controllers = [];
    [Authored] internal SceneObject _dron = null!;

    /// <summary>The point beside the unit that the drone follows.</summary>
    [Authored] internal SceneObject _target = null!;

    /// <summary>The share of the way that the drone covers in a second.</summary>
    [Authored] internal float _speed;

    [Authored] internal SceneObject _dronLaserSource = null!;

    public void Init(
        PlayerAbility ability,
        int count,
        float damageKoef,
        float radius,
        float explodeRadius,
        float shotDelay,
        float deltaAngle,
        float cooldown,
        float offset)
    {
        foreach (var set in _controllers)
        {
            var gun = set.attackController;
            gun.Init(ability, Unit, count, damageKoef, radius, explodeRadius, shotDelay, deltaAngle, cooldown, offset);
            // Each pass of the loop captures its own set, so a gun drives only its own laser.
            gun.AimFunction = (duration, point) => AimTo(point, duration, set);
            gun.ShootStarted = () => OnShootStarted(set);
            gun.ShootStopped = () => OnShootStopped(set);
            set.fireView.SetParent(Unit.SceneObject.Parent, keepWorldPose: true);
        }

        _dron.SetParent(Unit.SceneObject.Parent, keepWorldPose: true);
    }

    protected override void OnFixedUpdate()
    {
        if (!IsPlaying)
            return;

        var from = _dron.Position;
        // Covers a share of what is left, so the drone eases in; at a speed of 5, a step of 0.02
        // seconds covers a tenth. The clamp prevents overshooting.
        _dron.Position = Vector2.Lerp(from, _target.Position, Mathf.Clamp01(_speed * Time.FIXED_DELTA));
        // Compares the places before and after the move: X is 1 when the drone goes left and -1
        // when it goes right.
        _dron.LocalScale = _dron.LocalScale with { X = Mathf.Sign(from.X - _dron.Position.X) };
    }

    /// <summary>
    /// The game or its sound may already be gone at shutdown, hence the null checks.
    /// </summary>
    protected override void OnDisable() => Game.Instance.OrNull()?._sound.OrNull()?.StopLaserSound();

    protected override void OnDestroy()
    {
        foreach (var set in _controllers)
            set.fireView.OrNull()?.Destroy();
        _dron.OrNull()?.Destroy();
    }

    private void OnShootStarted(ViewController set)
    {
        // Starts at the drone, so the first aim draws the beam outwards instead of from the last
        // volley's end.
        set.LastPosition = _dronLaserSource.Position;
        ShowBeam(set, set.LastPosition);
        set.fireView.SetActive(true);
        set.laserParticles.Play();
        Game.Sound.StartLaserSound();
    }

    private static void OnShootStopped(ViewController set)
    {
        // The volley's end may come after the view is destroyed, so its objects may be gone.
        set.laserView.OrNull()?.SetActive(false);
        set.laserParticles.OrNull()?.Stop();
        Game.Sound.StopLaserSound();
    }

    private Promise AimTo(Vector2 position, float duration, ViewController set)
    {
        var start = set.LastPosition;
        // Stored before the sweep begins; the tween keeps its own copy of the start, so this does
        // not disturb it.
        set.LastPosition = position;
        return Tween.Between(0, 1, duration, t => ShowBeam(set, Vector2.Lerp(start, position, Mathf.Clamp01(t)))).SetLink(set.laserView)
            .ToPromise();
    }

    private void ShowBeam(ViewController set, Vector2 end)
    {
        set.laserView.SetActive(true);
        // The source is read at each call, so the beam stays joined to the moving drone while its
        // end sweeps.
        set.laserView.Span(_dronLaserSource.Position, end);
        set.fireView.Position = end;
    }

    /// <summary>One laser with its gun.</summary>
    public sealed class ViewController : Component
    {
        [Authored] internal AttackMissilesController attackController = null!;
        [Authored] internal SceneObject laserView = null!;
        [Authored] internal ParticleSystem laserParticles = null!;

        /// <summary>The burning spot at the beam's end.</summary>
        [Authored] internal SceneObject fireView = null!;

        public Vector2 LastPosition { get; set; }
    }
}
