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

    public int Damage { get; private set; }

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
        return _animator.Play(CLOSE);
    }

    public override void DestroyTile(bool byPlayer)
    {
        base.DestroyTile(byPlayer);
        Playfield.FloorDestroyed -= OnFloorDestroyed;
    }

    public void OnCollisionStay(Collision collision) => OnCollisionEnter(collision);

    public void OnCollisionEnter(Collision collision)
    {
        if (Damage <= 0 || !Enabled || !Playfield.IsPlaying || Time.Now - _lastAttackTime <= INTERVAL)
            return;
        if (collision.GetComponent<PlayerView>() is not { } player)
            return;

        _lastAttackTime = Time.Now;
        Hurt(player, Damage, collision.Normal, EquipmentAbilityType.UNDEFINED, _collideParticle);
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
