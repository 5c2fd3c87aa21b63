namespace Borlex.Platform;

/// <summary>The callbacks of the advert on screen. Each is forgotten before it runs, so it may start another advert.</summary>
internal sealed class PendingView
{
    private Action<Dictionary<string, object?>?>? _onComplete;
    private Action? _onClose;

    public void Begin(Action<Dictionary<string, object?>?>? onComplete, Action? onClose) => (_onComplete, _onClose) = (onComplete, onClose);

    public void Clear() => Begin(null, null);

    public void Complete(Dictionary<string, object?>? parameters, bool keepClose = false)
    {
        var onComplete = _onComplete;
        Begin(null, keepClose ? _onClose : null);
        Log.Guard(() => onComplete?.Invoke(parameters));
    }

    /// <param name="keepCompletion">A reward may still be reported after this close.</param>
    public void Close(bool keepCompletion = false)
    {
        var onClose = _onClose;
        Begin(keepCompletion ? _onComplete : null, null);
        Log.Guard(onClose);
    }
}
