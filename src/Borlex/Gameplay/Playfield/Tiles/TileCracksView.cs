namespace Borlex.Gameplay;

/// <summary>The cracks over a tile that has lost lives.</summary>
public sealed class TileCracksView : Component
{
    /// <summary>From least to most damaged.</summary>
    [Authored] internal Sprite[] _sprites = [];
    [Authored] internal SpriteRenderer _renderer = null!;

    public void Show(MapTile tile, Color color)
    {
        var lost = tile.MaxLives - tile.Live;
        _renderer.Color = color;
        _renderer.Sprite = lost > 0 ? _sprites[Math.Min(_sprites.Length * lost / tile.MaxLives, _sprites.Length - 1)] : null;
    }
}
