namespace Borlex.Gameplay;

/// <summary>The warning laid on a cell of the floor that is about to fall, with its countdown.</summary>
public sealed class MapWarningTile(MapTileData kind, TileBaseView? template, float lifeTime) : MapTile(kind, template)
{
    private readonly float _creationTime = Time.FixedNow;

    /// <summary>Seconds from the warning to the fall.</summary>
    public float LifeTime { get; } = lifeTime;

    public float TimeLeftToDestroy => MathF.Max(_creationTime + LifeTime - Time.FixedNow, 0f);
}
