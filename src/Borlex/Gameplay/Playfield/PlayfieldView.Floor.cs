namespace Borlex.Gameplay;

// What the rest of a level needs to know of a floor that can fall away. An ordinary level's never does.
public partial class PlayfieldView
{
    /// <summary>Raised with the cells that have just fallen away.</summary>
    public event Action<IReadOnlySet<Vector2Int>>? FloorDestroyed;

    /// <summary>The present radius of a shrinking arena, which is saved in place of the tiles; none in an ordinary level.</summary>
    public virtual int? ArenaRadius => null;

    public virtual bool HasFloor(Vector2Int cell) => true;

    protected void OnFloorDestroyed(IReadOnlySet<Vector2Int> cells) => FloorDestroyed?.Invoke(cells);
}
