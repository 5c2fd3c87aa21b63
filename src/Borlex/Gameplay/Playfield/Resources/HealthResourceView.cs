/*
 * Heals the player by the unit's Heal times the loot healing factor, rounded to a whole number,
 * and then claims the kit.
 */
namespace Borlex.Gameplay;

/// <summary>A repair kit.</summary>
public sealed class HealthResourceView : ResourceViewBase
{
    [Authored] internal ParticlesView? _ps;

    protected override Promise OnCollectFinished(bool needSound)
    {
        var player = Playfield.Player;
        // The particles are given the player's object, as Claim destroys the kit's own.
        ParticlesView.PlayOnce(_ps, player.SceneObject, player.SceneObject.Position);
        Game.Sound.FieldHealing();
        player.Lifes.ChangeLife(Mathf.RoundToInt(player.EquipmentAbilities.LootHealingPercentage * player.Settings.Heal), force: false);
        player.EquipmentAbilities.OnResourceHealing();
        return Claim(ResourceBonusType.HEALTH);
    }
}
