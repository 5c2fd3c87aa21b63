/*
 * Tests the AssetsManager methods that build an animated object from a template path and hand back
 * its controller through a promise. The constructor registers a rig and a plain sprite object
 * under fixed paths, and the tests create them below the HUD canvas or a holder. Host.Settle runs
 * the game until the promise is done, so Value can be read directly.
 */
using Borlex.Harness;

namespace Borlex.Tests.Data;

public sealed class AnimationCreatorTests : InMenuTest
{
    private const string RIG = "Tests/AnimationCreator/rig";
    private const string PLAIN = "Tests/AnimationCreator/plain";

    public AnimationCreatorTests()
    {
        Templates.Register(RIG, () => new RigData()
            .Bone("body", at: new Vector2(0.5f, 0.25f), sprite: Sprite.White)
            .Animate(AnimationClip.Loop("idle", 1f), AnimationClip.Once("open", 0.5f)));
        Templates.Register(PLAIN, () => new SceneObject("plain").With(node => node.AddComponent<SpriteRenderer>()));
    }

    private static AssetsManager Manager => AssetsManager.Instance;

    private static UiRect Canvas => Game.HUD.HudTopLayer;

    [Fact]
    public void Missing_paths_or_a_parent_that_is_gone_give_none_and_leave_nothing()
    {
        // Taken before the doomed parent is made, so that at the end both a leftover animation and
        // a leftover parent would show.
        var before = Canvas.ChildCount;
        Func<string?, Promise<AbstractAnimationController?>>[] creators =
        [
            path => Manager.CreateAnimation(path, Canvas),
            path => Manager.CreateSkeletalAnimation(path, Canvas),
            path => Manager.CreateSkeletalGraphic(path, Canvas, "idle", fit: true),
        ];
        foreach (var create in creators)
        {
            foreach (var path in new[] { null, "", "Tests/AnimationCreator/missing" })
            {
                var created = Host.Settle(create(path));
                // A missing path is an ordinary answer of null, not a rejection, so callers need a
                // null check rather than an error handler.
                Assert.True(created.IsResolved);
                Assert.Null(created.Value);
            }
        }

        var parent = new UiRect("gone", Canvas);
        // The reference outlives the object, as when a window closes while its animation is still
        // loading.
        parent.DestroyImmediate();
        Assert.Null(Host.Settle(Manager.CreateSkeletalGraphic(RIG, parent)).Value);
        Host.Step();
        Assert.Equal(before, Canvas.ChildCount);
    }

    [Fact]
    public void Each_creator_gives_the_controller_of_its_kind_in_place()
    {
        var plain = Host.Settle(Manager.CreateAnimation(PLAIN, Canvas)).Value;
        Assert.IsType<AnimationController>(plain);
        Assert.Same(Canvas, plain.SceneObject.Parent);

        var holder = new SceneObject("holder") { Position = new Vector2(3f, 4f) };
        var world = Assert.IsType<SkeletalWorldAnimationController>(Host.Settle(Manager.CreateSkeletalAnimation(RIG, holder)).Value);
        Assert.Same(holder, world.SceneObject.Parent);
        // The holder stands at (3, 4), so an equal world position means that the animation sits on
        // its parent without an offset.
        Assert.Equal(new Vector2(3f, 4f), world.SceneObject.Position);

        var ui = Assert.IsType<SkeletalUiAnimationController>(Host.Settle(Manager.CreateSkeletalGraphic(RIG, Canvas, "idle")).Value);
        var rect = Assert.IsType<UiRect>(ui.SceneObject);
        var graphic = rect.RequireComponent<RigGraphic>();
        Assert.Equal(RIG, rect.Name);
        Assert.Equal(Layers.UI, rect.Layer);
        Assert.Same(Game.BaseTemplates.DefaultSkeletalMaterial, graphic.Material);
        Assert.Equal("idle", graphic.Rig?.Clip?.Name);
        // The rig's bounds are in world units; UnitSize turns them into the size of the canvas
        // rectangle.
        Assert.Equal(graphic.Rig!.Bounds.Size * graphic.UnitSize, rect.Size);
        Assert.Equal(Vector2.One, rect.LocalScale);

        // An unknown clip still gives a usable controller, only with no clip playing. Fitting
        // changes the scale, which stayed at one above.
        var unknownClip = Host.Settle(Manager.CreateSkeletalGraphic(RIG, Canvas, "dance", fit: true)).Value!;
        Assert.Null(unknownClip.SceneObject.RequireComponent<RigGraphic>().Rig?.Clip);
        Assert.NotEqual(Vector2.One, unknownClip.SceneObject.LocalScale);
    }
}
