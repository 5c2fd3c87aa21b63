namespace Borlex.UI;

// Whether any window is to be seen, which lasts past its close until its hide animation has ended.
public sealed partial class WindowsController
{
    private readonly ReactiveProperty<bool> _inSight = new();

    /// <summary>A window is open, or still fading out after its close.</summary>
    public ReadOnlyReactiveProperty<bool> InSight => _inSight;

    protected override void OnLateUpdate()
    {
        // A shade that holds for a window on its way, or that fades after it, needs looking after with no window in sight too, as
        // does one that a window left behind.
        if (!_inSight.Value && !IsExpecting && Bridged <= 0f && _adopted.Count == 0)
            return;

        CheckSight();
        ShowClearFaces();
        HandOverShades();
    }

    /// <summary>
    /// A window on its way in, whose face has begun to show and not yet come in whole; one that is covered or closing is not. The
    /// splash and the level's loader lie beneath the windows and let their faces go only once such a one has come in. One whose
    /// face has not begun waits, in turn, for theirs to have gone.
    /// </summary>
    public bool IsFaceComing => _openWindowsStack.Any(window => window.Exists() && !IsLeaving(window)
        && window.OpenAnimEndPromise.IsPending && window.FaceGroup is { Alpha: > 0f });

    /// <summary>Resolves once no window is on its way in: at once when none is.</summary>
    public Promise FacesCameIn()
    {
        if (!IsFaceComing)
            return Promise.Resolved();

        var came = new Promise();
        ObservableUtils.TryEachFrame(() => !IsFaceComing, came.ResolveOnce).AddTo(this);
        return came;
    }

    private void CheckSight() =>
        _inSight.Value = _openWindowsStack.Count > 0 || HOLDER.Children.Any(IsShownWindow);

    private static bool IsShownWindow(SceneObject child) =>
        child is { IsDestroyPending: false, ActiveInHierarchy: true } && child.GetComponent<AbstractWindow>().Exists();
}
