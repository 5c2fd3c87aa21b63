namespace Borlex.UI;

/// <summary>Steers the vehicle by the on-screen joystick, and by WASD or the arrow keys.</summary>
public sealed class GuiPlayerController : Component, IPlayerController
{
    [Authored] internal JoystickView _joystickView = null!;
    [Authored] internal Button? _btnResourceDrop;
    [Authored] internal SceneObject _viewTransform = null!;

    private bool _isViewHeldBack;

    public float Horizontal => Math.Clamp(_joystickView.Horizontal + Keys.X, -1f, 1f);

    public float Vertical => Math.Clamp(_joystickView.Vertical + Keys.Y, -1f, 1f);

    // Letters typed into the console must not drive.
    private static Vector2 Keys => TextField.IsAnyFocused ? Vector2.Zero : Input.KeyDirection;

    /// <summary>Lets go of the stick, and shows or hides it as the settings say. A hidden stick still steers.</summary>
    public void ResetView()
    {
        _joystickView.ResetInput();
        ShowView();
    }

    /// <summary>Hides the stick while something on screen explains the steering; it still steers meanwhile.</summary>
    public void HoldBackView(bool isHeldBack)
    {
        _isViewHeldBack = isHeldBack;
        ShowView();
    }

    public void SetOnButtonClick(Action? action) => _joystickView.SetOnButtonClick(action);

    public void SetOnDropResourceClick(Action action)
    {
        _btnResourceDrop?.OnClick.RemoveAllListeners();
        _btnResourceDrop?.OnClick.AddListener(action);
    }

    protected override void OnEnable() => ResetView();

    private void ShowView() => _viewTransform.SetActive(!_isViewHeldBack && Game.User.Settings.IsJoystickOn);
}
