namespace Borlex.Gameplay;

/// <summary>A blast: it hits and pushes every unit that its layer lets it touch, once.</summary>
public sealed class BulletExplosionView : BulletBaseView, ITriggerEnter
{
    [Authored] internal ParticlesView? _destroyParticle;
    [Authored] internal float particleScale = 1;

    private int _attack;
    private float _force;
    private PlayerAbility? _ability;

    public override int Attack => _attack;

    /// <param name="useRadiusForParticleScale">Makes the effect as wide as the blast.</param>
    public void Init(PlayerAbility? ability, float radius, int attack, Vector2 position, float force, bool useRadiusForParticleScale)
    {
        Init(null);
        (_ability, _attack, _force) = (ability, attack, force);
        (Collider as CircleCollider)?.Radius = radius;
        SceneObject.LocalPosition = position;
        if (useRadiusForParticleScale)
            particleScale = 2 * radius;
        DestroyWithAnimation();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<UnitView>() is not { } unit)
            return;

        // A blast of no attack only pushes: a hit would still cost the unit its least damage.
        if (Attack > 0)
            unit.Attack(Unit, Attack, SceneObject.Position, AttackType, ability: _ability);
        unit.AddForce(unit.SceneObject.Position - SceneObject.Position, _force);
    }

    // Blasts live until one physics step has tested them.
    protected override Promise DestroyAnimation()
    {
        SceneObject.PlayBeside(_destroyParticle, particleScale);
        return Physics.NextStep();
    }
}
