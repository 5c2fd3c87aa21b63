/*
 * Hands Volley a callback that fires one rocket in its target's direction at that moment; the
 * rocket then flies straight and does not home in.
 */
namespace Borlex.Gameplay;

/// <summary>Fires rockets one after another, each at a random enemy.</summary>
public sealed class AttackAbilityRocketController : AbilityAttackController
{
    private const float ROCKET_GAP = 0.5f;

    private UnitAbilityRocketView _ability = null!;
    private int _collisionCountToExplode;

    public override bool CanAttackThroughWalls => true;
    protected override float Cooldown => _ability.Cooldown;

    public void Init(UnitView unit, int index, int collisionCountToExplode)
    {
        // The two-argument Init does not take this count, so it is kept here. Each rocket gets it
        // by value and counts down its own copy.
        _collisionCountToExplode = collisionCountToExplode;
        Init(unit, index);
        _ability = SceneObject.RequireComponent<UnitAbilityRocketView>();
    }

    protected override Promise Shoot() => Volley(_ability.Count, ROCKET_GAP, target =>
    {
        PlayShootSound();
        CreateBullet<RocketBulletView>().Init(_ability, DirectionTo(target), _collisionCountToExplode);
    });
}
