/*
 * Sets off a pooled blast at the dead unit's position on a kill, with damage taken from DamageBase
 * and not from the unit that died.
 */
namespace Borlex.Gameplay;

/// <summary>A blast where an enemy died.</summary>
public sealed class KillExplosionController : TEquipmentAbilityController<EquipmentAbilityKillExplosion>
{
    private const float PUSH_FORCE = 5;

    private readonly SceneObjectPool<BulletExplosionView> pool;

    public KillExplosionController(PlayerView player, EquipmentAbilityKillExplosion ability)
        : base(player, ability) => pool = Pool(SceneSet.GlovesKillExplosion);

    public override void OnMonsterKill(UnitView unit)
    {
        // A kill that comes after the level's stats have ended makes no blast.
        if (!player.Exists() || player.Playfield.Stats.IsEnded)
            return;

        Blast(pool, unit.SceneObject.Position, ability.Size / 2, DamageBase(ability.DamageK), PUSH_FORCE, scaled: false);
        RaiseActivated();
    }
}
