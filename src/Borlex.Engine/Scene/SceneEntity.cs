namespace Borlex.Engine;

/// <summary>What scene objects and components share: a life that ends at the end of the frame in which it is destroyed.</summary>
public abstract class SceneEntity
{
    private const int PRUNE_EVERY = 16;

    private List<IDisposable>? _bound;

    internal bool IsGone { get; private protected set; }

    /// <summary>True from the call of <see cref="Destroy()"/> on; the entity still exists until the frame ends.</summary>
    public bool IsDestroyPending { get; private set; }

    /// <summary>Destroys the entity at the end of this frame.</summary>
    public void Destroy()
    {
        if (IsDestroyPending || IsGone)
            return;

        IsDestroyPending = true;
        Scene.ScheduleDestroy(this);
        OnDestroyScheduled();
    }

    /// <summary>Destroys the entity after a delay in scaled seconds.</summary>
    public void Destroy(float delay) => Tween.Delay(delay, Destroy).SetLink(this);

    public abstract void DestroyImmediate();

    internal void DisposeOnDestroy(IDisposable resource)
    {
        if (IsGone)
        {
            resource.Dispose();
            return;
        }

        // Pooled objects bind anew on every use; without pruning the list would grow for the whole level.
        _bound ??= [];
        if (_bound.Count % PRUNE_EVERY == PRUNE_EVERY - 1)
            _bound.RemoveAll(Subscriptions.HasEnded);
        _bound.Add(resource);
    }

    private protected virtual void OnDestroyScheduled()
    {
    }

    private protected void MarkGone()
    {
        IsGone = true;
        if (_bound is not { } bound)
            return;

        _bound = null;
        foreach (var resource in bound)
            Log.Guard(resource.Dispose);
    }
}
