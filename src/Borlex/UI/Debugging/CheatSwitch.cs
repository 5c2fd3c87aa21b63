using System.Runtime.CompilerServices;

namespace Borlex.UI;

/// <summary>A switch of the cheat panel, kept in the device's settings.</summary>
public sealed class CheatSwitch(string key, [CallerMemberName] string name = "")
{
    public string Name => name;

    public bool IsOn
    {
        get => Prefs.GetInt(key) > 0;
        set => Prefs.SetInt(key, value ? 1 : 0);
    }
}
