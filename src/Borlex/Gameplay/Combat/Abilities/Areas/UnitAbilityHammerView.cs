namespace Borlex.Gameplay;

/// <summary>Pounds the ground at intervals, which hurts and stuns everyone in its circle.</summary>
public sealed class UnitAbilityHammerView : UnitAbilityAreaView
{
    private const float BLOW_DELAY = 0.2f;

    [Authored] internal ParticlesView _particles = null!;

    /// <summary>The blow of the last level.</summary>
    [Authored] internal ParticlesView _particles6 = null!;

    private float _damageKoef;
    private float _stanTime;
    private float _cooldown;
    private float _lastUseTime;
    private bool _isUltimate;
    private PlayerAbility _ability = null!;

    public void Init(PlayerAbility ability, float damageKoef, float stanTime, float cooldown, float radius, bool isUltimate)
    {
        (_ability, _damageKoef, _stanTime, _cooldown, _isUltimate) = (ability, damageKoef, stanTime, cooldown, isUltimate);
        _collider.Radius = radius;
    }

    protected override void OnUpdate()
    {
        if (Time.Now - _lastUseTime <= Unit.GetRealCD(_cooldown))
            return;

        _lastUseTime = Time.Now;
        Attack();
    }

    // Its waits outlive the view, so that the stunned get their speed back after a rebuild too.
    private void Attack()
    {
        Game.Sound.Jackhammer();
        WaitAnimation().Then(() =>
        {
            if (!Unit.Exists())
                return;

            ForgetLeftLives();
            var struck = unitsInside.ConvertAll(unit => (Unit: unit, Life: unit.DiePromise));
            foreach (var (unit, _) in struck)
            {
                unit.SetSpeed(0);
                Damage(unit);
            }

            var owner = Unit;
            Utils.Wait(_stanTime).Then(() => struck.ForEach(stunned => Release(owner, stunned.Unit, stunned.Life)));
        });
    }

    // By the life that was stunned: the pooled enemy may be another by now. One that stands in a slowing field stays slowed.
    private static void Release(UnitView owner, UnitView unit, Promise life)
    {
        if (life.IsPending && unit.Exists())
            SetSpeedFactor(unit, UnitAbilitySlowingView.FactorOf(owner, unit));
    }

    private Promise WaitAnimation()
    {
        (_isUltimate ? _particles6 : _particles).PlayOnce(Unit.Playfield.SceneObject, Unit.SceneObject.Position, Radius);
        return Utils.Wait(BLOW_DELAY);
    }

    private void Damage(UnitView unit) => Strike(unit, _damageKoef, _ability);
}
