using System.Globalization;

namespace Borlex.User;

/// <summary>The player's switches, flags and remembered times. They are part of the profile, not of the device's preferences.</summary>
public sealed partial class UserSettings
{
    public static Dictionary<string, object?> LastSetData { get; private set; } = Defaults();

    /// <summary>The version line of the settings and pause windows.</summary>
    public static string VersionInfo => $"{"ver_n".Localize(Application.Version)}({Game.User.Group}:{Game.User.PlayerData.Difficulty})";

    /// <summary>Begins the keys of the times at which notifications fall due, and with them the rewards of a return.</summary>
    public const string NOTIF_TIME_PREFIX = "notif_time_";

    public static string NotifTimeKey(int id) => NOTIF_TIME_PREFIX + id;

    public static string NotifKey(int id) => $"notif_{id}";

    /// <summary>The type's default for a key that is absent or holds something else.</summary>
    public T? Get<T>(string key)
    {
        if (LastSetData.GetValueOrDefault(key) is not IConvertible value)
            return default;

        try
        {
            if (!typeof(T).IsEnum)
                return (T)value.ToType(typeof(T), CultureInfo.InvariantCulture);

            var member = Enum.ToObject(typeof(T), value.ToInt64(CultureInfo.InvariantCulture));
            return Enum.IsDefined(typeof(T), member) ? (T)member : default;
        }
        catch (Exception error) when (error is FormatException or InvalidCastException or OverflowException)
        {
            return default;
        }
    }

    public bool Contains(string key) => LastSetData.ContainsKey(key);

    public void Set(string key, object? value, bool needSave = true)
    {
        LastSetData[key] = value;
        if (needSave)
            Save(key, value);
    }

    public void Save(string key, object? value) => Save(new Dictionary<string, object?> { [key] = value });

    /// <summary>Sends the values to the profile without touching the table.</summary>
    public void Save(Dictionary<string, object?> values) => Game.ServiceProvider.MultiRequest(new SettingsSetOperation(values));

    public void Update(Dictionary<string, object?>? values)
    {
        foreach (var (key, value) in values ?? [])
            Set(key, value, needSave: false);
    }

    public void Clear() => Reset();

    private static Dictionary<string, object?> Defaults() =>
        new() { [SOUND_KEY] = 1, [MUSIC_KEY] = 1, [NOTIFICATIONS_KEY] = 1, [VIBRATION_KEY] = 1, [JOYSTICK_KEY] = 1 };

    [ResetOnBoot]
    private static void Reset() => LastSetData = Defaults();

    private bool GetFlag(string key) => Get<int>(key) > 0;

    private void SetFlag(string key, bool value) => Set(key, value ? 1 : 0);

    /// <summary>False, with nothing sent, when the switch already stands that way.</summary>
    private bool Switch(string key, bool isOn)
    {
        if (GetFlag(key) == isOn)
            return false;

        SetFlag(key, isOn);
        return true;
    }

    private void SetTime(string key, long time) => Set(key, time, needSave: Get<long>(key) != time);
}
