/*
 * Fills the switches from the user's settings and writes each change straight back to them. Init
 * sets the labels and calls UpdateValues, which can be called again by itself to show settings
 * that were changed elsewhere.
 */
namespace Borlex.UI;

/// <summary>The switches, the player's id and the version line, which the settings and the pause menu share.</summary>
public sealed class SettingsPanel : Component
{
    [Authored] internal SettingsToggler _music = null!;
    [Authored] internal SettingsToggler _sound = null!;
    [Authored] internal SettingsToggler? _notifications;
    [Authored] internal SettingsToggler _vibration = null!;
    [Authored] internal SettingsToggler _joystick = null!;
    [Authored] internal TextLabel _uid = null!;
    [Authored] internal TextLabel _version = null!;

    private Action? _onJoystickChanged;

    public void Init(Action? onJoystickChanged = null)
    {
        _onJoystickChanged = onJoystickChanged;
        _uid.Text = "";
        // The id is known only after connecting, so the label stays blank until then; the panel
        // may have been destroyed meanwhile.
        Game.ServiceProvider.OnConnect.Then(() => { _uid.OrNull()?.Text = Utils.Localize("uid_n", Game.User.Uid); });
        _version.Text = UserSettings.VersionInfo;
        UpdateValues();
    }

    public void UpdateValues()
    {
        var settings = Game.User.Settings;
        _music.Init(Utils.Localize("music"), settings.IsMusic, isOn => settings.IsMusic = isOn);
        _sound.Init(Utils.Localize("sound"), settings.IsSound, isOn => settings.IsSound = isOn);
        // The notifications switch is optional, and a layout without one skips it.
        _notifications?.Init(Utils.Localize("notify"), settings.IsNotificationsOn, isOn => settings.IsNotificationsOn = isOn);
        _vibration.Init(Utils.Localize("vibro"), settings.IsVibrationOn, isOn => settings.IsVibrationOn = isOn);
        _joystick.Init(Utils.Localize("joystick"), settings.IsJoystickOn, isOn =>
        {
            // The setting is written before the callback runs, so a listener that reads it sees
            // the new value.
            settings.IsJoystickOn = isOn;
            _onJoystickChanged?.Invoke();
        });
    }
}
