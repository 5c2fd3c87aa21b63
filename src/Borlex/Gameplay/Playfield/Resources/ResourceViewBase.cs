namespace Borlex.Gameplay;

/// <summary>A pickup: it flies to the player when the vehicle comes near, and then does its effect.</summary>
public abstract class ResourceViewBase : Component, IVisibilityListener
{
    /// <summary>The id of every pickup that is not an experience orb.</summary>
    public const int BONUS_ID = -1;

    private const float FLIGHT_TIME_PER_CELL = 0.1f;
    private const float MAX_FLIGHT_TIME = 1f;

    private Collider _collider = null!;
    private Tween? _flight;

    public int Id { get; private set; }

    /// <summary>0 stands for the amount of the orb's kind.</summary>
    public int ExpForCollect { get; private set; }

    /// <summary>The cell that it was laid on.</summary>
    public Vector2Int Position { get; private set; }

    public bool CanCollect { get; private set; }

    public bool IsVisible => _collider.Enabled;

    protected PlayfieldView Playfield { get; private set; } = null!;

    public virtual void Init(int id, PlayfieldView playfieldView)
    {
        (Id, Playfield, ExpForCollect) = (id, playfieldView, 0);
        Position = SceneObject.Position.RoundToInt();
        _collider.Enabled = CanCollect = true;
    }

    public void SetExp(int exp) => ExpForCollect = exp;

    public void BeforeCollect() => _collider.Enabled = CanCollect = false;

    public virtual Promise Collect()
    {
        BeforeCollect();
        var (start, player) = (SceneObject.Position, Playfield.Player.SceneObject);
        var time = MathF.Min(FLIGHT_TIME_PER_CELL * Vector2.Distance(start, player.Position), MAX_FLIGHT_TIME);
        _flight = Tween.Between(0f, 1f, time, progress => SceneObject.Position = Vector2.Lerp(start, player.Position, progress))
            .SetLink(this);
        return _flight.ToCompletionPromise().Then(() => Take(needSound: true));
    }

    /// <summary>Takes the pickup where it lies, without the flight.</summary>
    public Promise CollectFast() => Take(needSound: false);

    /// <summary>Takes it out of play. An orb is then ready for its pool; a bonus is destroyed.</summary>
    public virtual void Dispose()
    {
        _flight?.Kill();
        _flight = null;
        BeforeCollect();
        if (Id == BONUS_ID)
            SceneObject.Destroy();
    }

    public void OnBecameVisible() => _collider.Enabled = CanCollect;

    public void OnBecameInvisible() => _collider.Enabled = false;

    protected virtual Promise OnCollectFinished(bool needSound)
    {
        if (needSound)
            Game.Sound.ExpCollectSound();
        return Promise.Resolved();
    }

    /// <summary>The end of a bonus: the run record counts it, and it is gone.</summary>
    protected Promise Claim(ResourceBonusType kind)
    {
        Playfield.Stats.OnBonusResourceClaimed(kind);
        Dispose();
        return Promise.Resolved();
    }

    protected override void OnCreate() => _collider = SceneObject.RequireComponent<Collider>();

    // The level stands still under a window, and so does what flies to the vehicle: its landing may bring a window of its own,
    // which must not come in as the last one fades out.
    protected override void OnUpdate()
    {
        if (_flight is not { IsActive: true } flight)
            return;

        if (Playfield.IsPlaying)
            flight.Play();
        else
            flight.Pause();
    }

    private Promise Take(bool needSound)
    {
        // A take without the flight ends one that is under way, whose landing would take the pickup a second time.
        _flight?.Kill();
        _flight = null;
        if (!this.Exists())
            return Promise.Resolved();

        Playfield.ResourcesController.CollectResource(this);
        return OnCollectFinished(needSound);
    }
}
