/*
 * Changes the player's handling, or the speed of an enemy with the ice ability, on entry, and puts
 * it back once IsLeftBy finds the unit off the ice.
 */
namespace Borlex.Gameplay;

/// <summary>A slick floor: the player slides on it, and some enemies skate.</summary>
public sealed class TileIceView : TileBaseView, ITriggerEnter, ITriggerExit
{
    private const UnitTileTrails.TrailType TRAIL = UnitTileTrails.TrailType.Ice;

    public override bool CanMoveOn => true;

    public void OnTriggerEnter(Collider other)
    {
        var unit = other.GetComponent<UnitView>();
        // The player is taken first and never gets the speed bonus; a collider without a unit
        // falls through both branches.
        if (unit is PlayerView player)
            MakeSlide(player);
        else if (unit != null && unit.Abilities.HasActive(AbilityType.INCREASE_SPEED_ON_ICE, out var ability))
            unit.SetSpeed(unit.BaseSettings.MoveSpeedWithoutKoef * (ability.GetLevel<AbilityLevel>()?.Value ?? 1f));
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.GetComponent<UnitView>() is not { } unit || !IsLeftBy(unit))
            return;

        // An enemy returns to its base speed whether or not the ice had raised it.
        if (unit is PlayerView player)
        {
            player.ResetHandling();
            player.Trails?.RemoveTrail(TRAIL);
        }
        else
            unit.SetSpeed(unit.BaseSettings.MoveSpeedWithoutKoef);
    }

    private void MakeSlide(PlayerView player)
    {
        // On a map without this ability the ice leaves handling and trail alone.
        if (!Playfield.Stats.Map.HasAbility<MapAbilities.MapAbilityInertiaLevel>(AbilityType.Map.ICE_INERTIA, out var level)
            || level == null)
            return;

        // Shared by all three values: speed 4, factor 0.5 and SlowResist 0.2 give 2.2, so a level
        // value of 1 makes the acceleration 3.2.
        var grip = player.MoveSpeed * Game.Settings.SpeedInerciaKoef + Game.User.Equipment.Effects.SlowResist;
        player.Acceleration = grip + level.Value;
        player.Deceleration = grip + level.Deceleration;
        player.ChangeRotationSpeed = grip + level.RotationLerp;
        player.Trails?.AddTrail(TRAIL);
    }
}
