using Borlex.Content;
using Borlex.Harness;

namespace Borlex.Tests.UI;

/// <summary>The game in its menu, with a place to show pieces of the kit.</summary>
public abstract class ControlTest : InMenuTest
{
    protected override void OnDisposed() => Assert.Empty(Host.Errors);

    /// <summary>Builds a piece as a template would, checks it, and shows a copy.</summary>
    protected T Show<T>(Func<UiRect, T> build)
        where T : Component
    {
        var root = Templates.Prototype(() => Kit.Root("Test").Fill());
        build(root);
        Assert.Empty(TemplateLint.Check(root));
        var copy = root.Instantiate(Game.HUD.HudTopLayer);
        Host.Step();
        return copy.GetComponentsInChildren<T>(includeInactive: true)[0];
    }
}
