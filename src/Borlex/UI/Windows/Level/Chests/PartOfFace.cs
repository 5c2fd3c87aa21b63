namespace Borlex.UI;

/// <summary>
/// What flies into a window's own list is part of the window's face, though it flies above it: if the window leaves first, it fades
/// out with the face, and never hangs over what comes after.
/// </summary>
internal sealed class PartOfFace : Component
{
    private AbstractWindow _window = null!;
    private CanvasGroup _group = null!;

    public static void Join(SceneObject flying, AbstractWindow? window)
    {
        if (window == null)
            return;

        var part = flying.AddComponent<PartOfFace>();
        (part._window, part._group) = (window, flying.GetOrAddComponent<CanvasGroup>());
    }

    // After the window's face has moved this frame.
    protected override void OnLateUpdate()
    {
        if (_window.Exists() && !_window.IsClosing)
            return;

        _group.Alpha = MathF.Min(_group.Alpha, _window.OrNull()?.FaceGroup?.Alpha ?? 0f);
    }
}
