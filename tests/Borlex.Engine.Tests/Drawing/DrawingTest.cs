/*
 * Gives drawing tests a headless host, a camera and helpers that place components and compare
 * pixels. Host is set by its initialiser, before the constructor body creates the camera. A test
 * builds its scene with Put, then AssertColor captures a picture and looks up the pixel under a
 * world point.
 */
namespace Borlex.Engine.Tests;

/// <summary>A screen of 100 x 100 pixels that shows the world from -5 to 5, on black.</summary>
public abstract class DrawingTest : IDisposable
{
    protected static readonly Color Blue = new(0f, 0f, 1f);

    protected DrawingTest()
    {
        Screen.Size = new Vector2Int(100, 100);
        Camera = new SceneObject("Camera").AddComponent<Camera>();
    }

    protected HeadlessHost Host { get; } = new();

    protected Camera Camera { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Put<T>(T component, float x = 0f, float y = 0f, SceneObject? parent = null)
        where T : Component => new SceneObject("Thing", parent) { LocalPosition = new Vector2(x, y) }.Add(component);

    protected static SpriteRenderer Square(Color color, float size = 4f) =>
        new() { Sprite = Sprite.White, Color = color, DrawMode = SpriteDrawMode.Sliced, Size = new Vector2(size) };

    protected void AssertColor(Color expected, float x = 0f, float y = 0f)
    {
        var point = Camera.WorldToScreenPoint(new Vector2(x, y)).FloorToInt();
        // Pixels are stored row by row. At 10 pixels a unit, a point one unit further right is 10
        // entries further on.
        var actual = Host.Capture().GetPixels()[point.Y * Screen.Width + point.X];
        var difference = new Vector3(expected.R - actual.R, expected.G - actual.G, expected.B - actual.B);
        Assert.True(difference.Length() < 0.03f, $"At ({x}, {y}) expected {expected.ToHex()}, found {actual.ToHex()}.");
    }
}
