namespace Borlex.UI;

/// <summary>A panel of the level's HUD that redraws once a second while it is shown.</summary>
public abstract class TickingPanel : Component
{
    private IDisposable? _timer;

    protected static PlayfieldView? Playfield => Game.Instance.PlayfieldView.OrNull();

    /// <summary>False in a level that this panel has nothing to say about.</summary>
    protected abstract bool HasController { get; }

    public void StartTimer()
    {
        StopTimer();
        if (!HasController)
            return;

        _timer = GameTime.SubscribeSec(() => Tick(isFirst: false));
        Tick(isFirst: true);
    }

    public void StopTimer() => _timer?.Dispose();

    protected abstract void Tick(bool isFirst);

    protected override void OnEnable() => StartTimer();

    protected override void OnDisable() => StopTimer();
}
