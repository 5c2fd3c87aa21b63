namespace Borlex.Engine;

/// <summary>The names of the 32 object layers. Physics decides by them who meets whom.</summary>
public static class Layers
{
    public const int COUNT = 32;
    public const int DEFAULT = 0;
    public const int UI = 5;

    /// <summary>UI that is hit by the pointer but does not count as covering the game.</summary>
    public const int NON_BLOCKING_UI = 8;

    public const int EVERYTHING = ~0;

    private static readonly string?[] Names = new string?[COUNT];

    static Layers()
    {
        Names[DEFAULT] = "Default";
        Names[UI] = "UI";
        Names[NON_BLOCKING_UI] = "ui_non_blocking";
    }

    /// <summary>The index of a layer, which is given a free one when it is first named. Indices hold for the whole process.</summary>
    public static int Named(string name)
    {
        var index = Array.IndexOf(Names, name);
        if (index < 0)
            Names[index = Array.IndexOf(Names, null)] = name;
        return index;
    }

    public static string? NameOf(int layer) => Names[layer];

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }
}
