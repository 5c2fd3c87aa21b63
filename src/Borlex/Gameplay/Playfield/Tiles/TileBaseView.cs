namespace Borlex.Gameplay;

/// <summary>Shows one tile. Its class is the tile's kind; views are pooled, and bound to a tile anew each time they are shown.</summary>
public abstract class TileBaseView : Component
{
    [Authored] internal ParticlesView? _destroyParticleTemplate;
    [Authored] internal Color _destroyParticleColor = Color.White;

    /// <summary>The part that is mirrored at random, so that a wall of one kind does not look stamped.</summary>
    [Authored] internal SceneObject? _flipContent;

    public Vector2Int Position { get; private set; }

    public MapTile TileData { get; set; } = null!;

    public bool IsVisible { get; private set; }

    public virtual bool IsDestroyable => false;

    public virtual bool CanMoveOn => false;

    public virtual bool IsDangerFloor => false;

    protected PlayfieldView Playfield { get; private set; } = null!;

    public void Init(PlayfieldView playfield, MapTile tile, Vector2Int cell) => Init(playfield, tile, cell.X, cell.Y);

    public virtual void Init(PlayfieldView playfield, MapTile tile, int x, int y)
    {
        (Playfield, TileData, Position) = (playfield, tile, new Vector2Int(x, y));
        SceneObject.LocalPosition = Position;
        if (_flipContent != null && Rng.Value > 0.5f)
            _flipContent.LocalScale *= new Vector2(-1f, 1f);
    }

    public virtual void UpdateVisibility() =>
        IsVisible = GroundContainerView.NEAR_CELLS_WITH_CORNERS.Any(offset => Playfield.Ground.ContainsTileInPosition(Position + offset));

    public virtual void Attack(int attack, bool byPlayer) => DestroyTile(byPlayer);

    /// <summary>Breaks the tile with its effect, sound and rewards, and empties its cell.</summary>
    public virtual void DestroyTile(bool byPlayer)
    {
        ParticlesView.PlayOnce(_destroyParticleTemplate, SceneObject.Parent, SceneObject.Position, _destroyParticleColor);
        Game.Sound.TileDestroySound();
        Playfield.Stats.OnTileDestroy(this, byPlayer);
        Playfield.Ground.RemoveTile(Position);
    }

    /// <summary>For a unit that has stopped touching this tile: whether it no longer stands on any of its kind.</summary>
    protected bool IsLeftBy(UnitView unit)
    {
        if (!Playfield.Exists() || !unit.Exists())
            return false;

        // Without its collider it may be carried off, and no further exit would come. Back on, it enters anew.
        unit.ResetPosition();
        return !unit.Collider.Enabled || Playfield.Ground.GetTileTypeInPosition(unit.Position) != GetType();
    }

    /// <summary>Hurts the player as the ground does, with no attacker, and shows the effect on the vehicle.</summary>
    protected static void Hurt(PlayerView player, int damage, Vector2 point, EquipmentAbilityType element, ParticlesView? effect)
    {
        player.Attack(null, damage, point, element, AttackType.UNDEFINED, null);
        ParticlesView.PlayOnce(effect, player.SceneObject.Parent, player.SceneObject.Position);
    }
}
