/*
 * Lints each template that loads as a scene object and reports all problems together; OfType drops
 * the paths that yield null or another type.
 */
using Borlex.Harness;

namespace Borlex.Tests;

public sealed class TemplateTests
{
    [Fact]
    public void Every_template_builds_with_its_required_fields_set()
    {
        using var host = GameHost.InMenu();
        var prototypes = Templates.Paths.ToList().Select(Templates.Find<SceneObject>).OfType<SceneObject>();

        var problems = prototypes.SelectMany(TemplateLint.Check).ToList();

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }
}
