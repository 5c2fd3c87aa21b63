namespace Borlex.Engine;

/// <summary>The kinds of host that the game tells apart.</summary>
public enum RuntimePlatform
{
    Desktop,
    Android,
    IPhone,
    Web,
    WindowsStore,
}
