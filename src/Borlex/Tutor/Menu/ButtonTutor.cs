namespace Borlex.Tutor;

/// <summary>Introduces a feature that a button of the main screen opens. The feature's window stays open at the end.</summary>
public abstract class ButtonTutor<TWindow>(string keyToSave, TutorFeature feature) : MenuTutor(keyToSave)
    where TWindow : AbstractWindow
{
    private TWindow? _window;

    protected override Func<Promise?>[] Steps =>
    [
        GoToMainScreen,
        () => ShowFeatureWindow(feature),
        () => PointAt(
            Menu.GetScreen<MainScreen>() is { } screen ? ButtonOf(screen) : null, FROM_ABOVE, () => _window = OpenWindow(), PointsInWindow),
        () => _window == null ? Promise.Rejected() : Promise.Race(_window.OpenAnimEndPromise, _window.ClosePromise),
        () => _window.Exists() && !_window.IsClosing ? PointInWindow(_window) : null,
    ];

    protected abstract Component ButtonOf(MainScreen screen);

    protected abstract TWindow? OpenWindow();

    /// <summary>A step follows that points into the window, which then comes in under the shade of the step that opens it.</summary>
    protected virtual bool PointsInWindow => false;

    protected virtual Promise? PointInWindow(TWindow window) => null;
}
