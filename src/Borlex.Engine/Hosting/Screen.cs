namespace Borlex.Engine;

/// <summary>The area that the game is drawn in, in pixels. Screen points count from its lower left corner.</summary>
public static class Screen
{
    private const float STANDARD_DPI = 96f;

    public static Vector2Int Size { get; set; }

    public static int Width => Size.X;

    public static int Height => Size.Y;

    public static float Aspect => (float)Width / Height;

    public static float Dpi { get; set; } = STANDARD_DPI;

    /// <summary>The part of the screen that nothing covers; in a desktop window, all of it.</summary>
    public static Rect SafeArea => new(0f, 0f, Width, Height);

    [ResetOnBoot]
    private static void Reset() => Dpi = STANDARD_DPI;
}
