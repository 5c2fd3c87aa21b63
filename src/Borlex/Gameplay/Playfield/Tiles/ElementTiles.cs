namespace Borlex.Gameplay;

/// <summary>Ground that, broken near the player on a map with its hazard, goes on hurting for a while.</summary>
/// <typeparam name="TSelf">Gives each kind a <see cref="StartDamagingTime"/> of its own.</typeparam>
public abstract class TileElementView<TSelf>(string hazard) : TileCommonView
{
    /// <summary>The game time of the last such break.</summary>
    public static float StartDamagingTime { get; protected set; } = float.MinValue;

    public override void DestroyTile(bool byPlayer)
    {
        var distance = Vector2.Distance(Playfield.Player.SceneObject.Position, SceneObject.Position);
        if (Playfield.Stats.Map.HasAbility<MapAbilities.MapAbilityZoneLevel>(hazard, out var level) && distance <= level?.Radius)
            StartDamagingTime = Time.Now;

        PlayBreakSound();
        base.DestroyTile(byPlayer);
    }

    protected virtual void PlayBreakSound()
    {
    }
}

public sealed class TileElectroView() : TileElementView<TileElectroView>(AbilityType.Map.ELECTRO)
{
    protected override void PlayBreakSound() => Game.Sound.ElectroTile();

    [ResetOnBoot]
    private static void Reset() => StartDamagingTime = float.MinValue;
}

public sealed class TileRadiationView() : TileElementView<TileRadiationView>(AbilityType.Map.RADIATION)
{
    [ResetOnBoot]
    private static void Reset() => StartDamagingTime = float.MinValue;
}

public sealed class TileVirusView() : TileElementView<TileVirusView>(AbilityType.Map.VIRUS)
{
    protected override void PlayBreakSound() => Game.Sound.VirusTile();

    [ResetOnBoot]
    private static void Reset() => StartDamagingTime = float.MinValue;
}
