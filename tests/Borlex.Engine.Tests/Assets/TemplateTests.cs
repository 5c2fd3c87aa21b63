namespace Borlex.Engine.Tests;

public sealed class TemplateTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    // Templates come before files, so a template that loads the picture of its own path, or of a template that loads it, builds
    // itself again until the stack overflows, which takes the whole process down.
    [Theory]
    [InlineData("Probe/icon", "Probe/icon")]
    [InlineData("Probe/frame", "Probe/frame")]
    public void A_template_that_asks_for_itself_while_it_is_built_fails_at_once_with_its_path(string asked, string loaded)
    {
        Templates.Register("Probe/icon", () => new SceneObject("icon").Add(new SpriteRenderer { Sprite = Assets.Load<Sprite>(loaded) }));
        Templates.Register("Probe/frame", () => Assets.Require<SceneObject>("Probe/icon"));

        var error = Assert.Throws<InvalidOperationException>(() => Assets.Load<SceneObject>(asked));

        Assert.Contains($"\"{loaded}\"", error.Message, StringComparison.Ordinal);
        Assert.Throws<InvalidOperationException>(() => Assets.Load<SceneObject>(asked));
    }
}
