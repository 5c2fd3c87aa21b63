namespace Borlex.Gameplay;

/// <summary>A piece of a boss arena's wall, which hurts the player who touches it.</summary>
public sealed class TileBossBorderView : TileBaseView, ICollisionEnter, ICollisionStay
{
    /// <summary>Seconds between two hits, over all the pieces together.</summary>
    private const float INTERVAL = 0.5f;

    private static readonly AnimationData OPEN = new("open");
    private static readonly AnimationData IDLE = new("idle");
    private static readonly AnimationData CLOSE = new("close");

    private static float _lastAttackTime;

    [Authored] internal ParticlesView? _collideParticle;
    [Authored] internal AbstractAnimationController _animator = null!;
    [Authored] internal SpriteRenderer? _wall;
    [Authored] internal BoxCollider? _reach;

    public int Damage { get; private set; }

    /// <summary>What the wall's picture covers about its cell, its front face below it included.</summary>
    public Rect WallArea => _wall?.Sprite?.Bounds ?? Rect.FromCenter(Vector2.Zero, Vector2.One);

    public void Init(PlayfieldView playfield, MapTile tile, int x, int y, int damage)
    {
        Init(playfield, tile, x, y);
        Damage = damage;
        _animator.SetActive(false);
        playfield.FloorDestroyed += OnFloorDestroyed;
    }

    public void PlayAppearAnimation()
    {
        _animator.SetActive(true);
        _animator.PlaySequence([OPEN, IDLE], loopLast: true);
    }

    /// <summary>Lowers the piece, which from now on neither blocks nor hurts.</summary>
    public Promise DestroyAnimation()
    {
        GetComponent<Collider>()?.Enabled = false;
        _reach?.Enabled = false;
        return _animator.Play(CLOSE);
    }

    /// <summary>Grows the wall as the vehicle meets it, its front face included, by how far the drawn model overhangs the body.</summary>
    public void FitReach(float overhang)
    {
        var area = WallArea.Expanded(overhang);
        _reach?.SceneObject.LocalPosition = area.Center;
        _reach?.Size = area.Size;
    }

    public override void DestroyTile(bool byPlayer)
    {
        base.DestroyTile(byPlayer);
        Playfield.FloorDestroyed -= OnFloorDestroyed;
    }

    public void OnCollisionStay(Collision collision) => OnCollisionEnter(collision);

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.GetComponent<PlayerView>() is { } player)
            Touch(player, collision.Normal);
    }

    /// <summary>The player meets the wall, by its body or by the drawn model that its drive brings up against it; the pieces
    /// together hurt once in their interval.</summary>
    public void Touch(PlayerView player, Vector2 normal)
    {
        if (Damage <= 0 || !Enabled || !Playfield.IsPlaying || Time.Now - _lastAttackTime <= INTERVAL)
            return;

        _lastAttackTime = Time.Now;
        Hurt(player, Damage, normal, EquipmentAbilityType.UNDEFINED, _collideParticle);
    }

    protected override void OnDestroy() => Playfield?.FloorDestroyed -= OnFloorDestroyed;

    [ResetOnBoot]
    private static void Reset() => _lastAttackTime = 0f;

    private void OnFloorDestroyed(IReadOnlySet<Vector2Int> cells)
    {
        if (!cells.Contains(Position))
            return;

        DestroyAnimation();
        Playfield.Ground.RemoveTile(Position);
    }
}
