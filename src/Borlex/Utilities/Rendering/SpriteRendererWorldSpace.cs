namespace Borlex.Utilities;

/// <summary>Draws a sprite under one cell of a larger pattern, chosen by world position, so that neighbours continue the pattern.</summary>
public sealed class SpriteRendererWorldSpace : Component
{
    public const string TILE_TEXTURE = "_TileTex";

    [Authored] internal MeshRenderer _renderer = null!;
    [Authored] internal QuadMesh _meshFilter = null!;
    [Authored] internal Sprite? _sprite;
    [Authored] internal Sprite? _tile;

    /// <summary>How many world cells the pattern spans.</summary>
    [Authored] internal Vector2Int _tiling = new(3, 3);

    private readonly MaterialProperties _propertyBlock = new();

    public void Refresh()
    {
        _renderer.GetPropertyBlock(_propertyBlock, 0);
        if (_sprite != null)
            SpriteSlots.Write(_propertyBlock, MaterialProperties.MAIN_TEXTURE, _sprite, CellOf(Vector2.One), _meshFilter, channel: 0);
        if (_tile != null)
            SpriteSlots.Write(_propertyBlock, TILE_TEXTURE, _tile, CellOf(new Vector2(_tiling.X, _tiling.Y)), _meshFilter, channel: 1);
        _renderer.SetPropertyBlock(_propertyBlock, 0);
    }

    protected override void OnStart() => Refresh();

    private Rect CellOf(Vector2 grid)
    {
        var position = SceneObject.Position;
        return new Rect(Vector2.Round(new Vector2(position.X % grid.X, position.Y % grid.Y)) / grid, Vector2.One / grid);
    }
}
