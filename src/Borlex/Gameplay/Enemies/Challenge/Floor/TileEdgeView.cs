namespace Borlex.Gameplay;

/// <summary>The broken rim along the lower edge of the floor that is left.</summary>
public sealed class TileEdgeView : TileBaseView
{
    [Authored] internal Sprite[] _availableSprites = [];
    [Authored] internal SpriteRenderer _sprite = null!;

    public override bool IsDestroyable => false;

    public override void Init(PlayfieldView playfield, MapTile tile, int x, int y)
    {
        base.Init(playfield, tile, x, y);
        if (_availableSprites.Length > 0)
            _sprite.Sprite = _availableSprites[Rng.Range(0, _availableSprites.Length)];
    }

    /// <summary>The rim goes with its cell, whose fall the playfield draws.</summary>
    public override void DestroyTile(bool byPlayer)
    {
    }
}
