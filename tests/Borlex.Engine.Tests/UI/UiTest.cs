namespace Borlex.Engine.Tests;

/// <summary>A booted engine with an empty canvas.</summary>
public abstract class UiTest : IDisposable
{
    protected UiTest()
    {
        Root = new UiRect("Canvas");
        Root.AddComponent<Canvas>();
    }

    protected HeadlessHost Host { get; } = new();

    protected UiRect Root { get; }

    public void Dispose()
    {
        Assert.Empty(Host.Errors);
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static UiRect Box(UiRect parent, float width, float height) => new("Box", parent) { Size = new Vector2(width, height) };

    protected static UiRect Target(UiRect parent, float width, float height) =>
        Box(parent, width, height).Add(new Image { TapTarget = true }).UiRect;

    /// <summary>The screen point of a point of the canvas.</summary>
    protected Vector2 At(float x, float y) => Canvas.WorldToScreen(Root.TransformPoint(new Vector2(x, y)));

    /// <summary>A 400 by 400 view of taller content, which starts at its top.</summary>
    protected ScrollView List(float contentHeight)
    {
        var view = Target(Root, 400f, 400f);
        view.AddComponent<RectMask>();
        var content = new UiRect("Content", view)
        {
            AnchorMin = Anchor.Top,
            AnchorMax = Anchor.Top,
            Pivot = Anchor.Top,
            Size = new Vector2(400f, contentHeight),
        };
        return view.Add(new ScrollView { Content = content });
    }
}
