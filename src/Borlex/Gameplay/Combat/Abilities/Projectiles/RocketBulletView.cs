/*
 * Moves by setting its position each physics step and stands still while play is stopped. A
 * contact sets off a blast, and all but the last also strike the touched unit directly. Leaving
 * the screen ends the rocket without a blast.
 */
namespace Borlex.Gameplay;

/// <summary>Flies straight and explodes at each contact; the one after its count is its last.</summary>
public sealed class RocketBulletView : BulletBaseView, ITriggerEnter
{
    [Authored] internal BulletExplosionView? _explosion;

    private UnitAbilityRocketView _ability = null!;
    private int _collisionCountToExplode;

    /// <summary>Distance per physics step.</summary>
    public Vector2 Speed { get; private set; }

    public override int Attack => ScaledDamage(_ability.DamageKoef);

    public void Init(UnitAbilityRocketView ability, Vector2 direction, int collisionCountToExplode)
    {
        Init(ability.AttackController);
        (_ability, _collisionCountToExplode, Speed) = (ability, collisionCountToExplode, direction * ability.BulletSpeed);
        SceneObject.LocalPosition = ability.Unit.SceneObject.LocalPosition;
        SceneObject.Up = direction;
    }

    public void OnTriggerEnter(Collider other)
    {
        // Compares first, then counts down. A count of 2 gives two contacts that it survives and a
        // third that ends it; a count of 0 makes the first contact the last.
        var isLast = _collisionCountToExplode-- < 1;
        if (!isLast)
            other.GetComponent<UnitView>()?.Attack(Unit, Attack, SceneObject.LocalPosition, AttackType, ability: _ability.Ability);
        Explosion(_explosion);
        if (isLast)
            DestroyWithAnimation();
    }

    protected override void OnFixedUpdate()
    {
        if (!IsPlaying)
            return;

        SceneObject.LocalPosition = GetNextPosition();
        if (Utils.IsPositionOutOfScreen(SceneObject.Position))
            Destroy();
    }

    private Vector2 GetNextPosition() => SceneObject.LocalPosition + Speed;

    private void Explosion(BulletExplosionView? template)
    {
        // Outside the blast's own check, so the sound plays even without a template.
        Game.Sound.ExplosionRocketSound();
        Blast(template, _ability.Ability, _ability.Radius, _ability.Force);
    }
}
