namespace Borlex.Utilities;

public sealed partial class AssetsManager
{
    /// <summary>Canvas units left free around a rig that is fitted into its parent.</summary>
    private const float FIT_BORDER = 5f;

    /// <summary>Places a copy of a template and hands out its animation controller; none when the template is missing.</summary>
    public Promise<AbstractAnimationController?> CreateAnimation(string? path, SceneObject? parent = null) =>
        Create<SceneObject>(path, parent).Map(created => created == null
            ? null
            : SetUp(path!, created, () => AnimationControllerFactory.CreateAnimationController(created)));

    /// <summary>A world rig made from the rig data at the path, at the parent's origin.</summary>
    public Promise<AbstractAnimationController?> CreateSkeletalAnimation(string? path, SceneObject? parent = null) =>
        LoadRig(path).Map(data =>
        {
            if (data == null)
                return null;

            var node = new SceneObject(path!);
            return SetUp(path!, node, () =>
            {
                node.Add(new RigRenderer { Data = data });
                if (parent.Exists())
                {
                    node.SetParent(parent);
                    node.LocalPosition = Vector2.Zero;
                }

                return AnimationControllerFactory.CreateAnimationController(node);
            });
        });

    /// <summary>A UI rig under the parent, its rectangle around the rig; <paramref name="anim"/> loops when the rig has it.</summary>
    /// <param name="fit">Scales the rig down or up to fill the parent.</param>
    public Promise<AbstractAnimationController?> CreateSkeletalGraphic(string? path, UiRect? parent, string? anim = null, bool fit = false)
    {
        var hasParent = parent != null;
        return LoadRig(path).Map(data =>
        {
            if (data == null || (hasParent && !parent.Exists()))
                return null;

            var node = new UiRect(path!, parent);
            return SetUp(path!, node, () =>
            {
                var graphic = node.Add(new RigGraphic { Data = data, Material = Game.BaseTemplates.DefaultSkeletalMaterial });
                var controller = AnimationControllerFactory.CreateAnimationController(node);
                if (anim != null && controller.HasAnimation(new AnimationData(anim)))
                    controller.Play(new AnimationData(anim), loop: true);

                MatchRigBounds(node, graphic);
                if (fit)
                    node.FitRectTransformScale(parent, FIT_BORDER);
                controller.SceneObject.Layer = Layers.UI;
                return controller;
            });
        });
    }

    private static void MatchRigBounds(UiRect node, RigGraphic graphic)
    {
        if (graphic.Rig?.Bounds is not { Width: > 0f, Height: > 0f } bounds)
            return;

        node.Size = bounds.Size * graphic.UnitSize;
        node.Pivot = -bounds.Min / bounds.Size;
    }

    // A half-built object would be left in the scene with no one to free it.
    private static AbstractAnimationController? SetUp(string path, SceneObject created, Func<AbstractAnimationController> build)
    {
        try
        {
            return build();
        }
        catch (Exception error)
        {
            GameLogger.Error($"[AssetsManager] The animation at {path} could not be set up: {error.Message}");
            created.Destroy();
            return null;
        }
    }

    private Promise<RigData?> LoadRig(string? path) => path.IsNullOrEmpty() ? Promise.Resolved<RigData?>(null) : Loader.Load<RigData>(path);
}
