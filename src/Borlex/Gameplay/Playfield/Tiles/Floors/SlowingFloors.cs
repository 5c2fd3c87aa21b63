/*
 * Slows the player on entry and restores the speed on leaving the last tile of the kind. Speeds
 * are set from the base value, not the current one, so entering several tiles does not compound.
 */
namespace Borlex.Gameplay;

/// <summary>A floor that slows the player down.</summary>
public abstract class TileSlowingFloorView(UnitTileTrails.TrailType trail) : TileBaseView, ITriggerEnter, ITriggerStay, ITriggerExit
{
    public override bool CanMoveOn => true;

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<PlayerView>() is not { } player)
            return;

        // With a water factor of 0.6, a SlowResist of 0.3 gives 0.9, and one of 0.5 is capped at
        // 1.
        var factor = MathF.Min(1f, Game.Settings.WaterSpeedFactor + Game.User.Equipment.Effects.SlowResist);
        player.SetSpeed(factor * player.BaseSettings.MoveSpeedWithoutKoef);
        player.Trails?.AddTrail(trail);
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.GetComponent<PlayerView>() is { Trails: { } trails } player)
            trails.SetTrail(trail, player.HasAcceleration);
    }

    public void OnTriggerExit(Collider other)
    {
        // Stepping onto a neighbour of the same class also raises an exit, which must not end the
        // slowdown.
        if (other.GetComponent<PlayerView>() is not { } player || !IsLeftBy(player))
            return;

        player.SetSpeed(player.BaseSettings.MoveSpeedWithoutKoef);
        player.Trails?.RemoveTrail(trail);
    }
}

public sealed class TileSandView() : TileSlowingFloorView(UnitTileTrails.TrailType.Sand);

public sealed class TileWaterView() : TileSlowingFloorView(UnitTileTrails.TrailType.Water);
