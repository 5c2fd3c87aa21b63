namespace Borlex.UI;

// Whether any window is to be seen, which lasts past its close until its hide animation has ended.
public sealed partial class WindowsController
{
    private readonly ReactiveProperty<bool> _inSight = new();

    /// <summary>A window is open, or still fading out after its close.</summary>
    public ReadOnlyReactiveProperty<bool> InSight => _inSight;

    protected override void OnLateUpdate()
    {
        if (!_inSight.Value)
            return;

        CheckSight();
        ShowClearFaces();
        HandOverShades();
    }

    private void CheckSight() =>
        _inSight.Value = _openWindowsStack.Count > 0 || HOLDER.Children.Any(IsShownWindow);

    private static bool IsShownWindow(SceneObject child) =>
        child is { IsDestroyPending: false, ActiveInHierarchy: true } && child.GetComponent<AbstractWindow>().Exists();
}
