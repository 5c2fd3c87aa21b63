namespace Borlex.Content;

/// <summary>The warnings that come before a boss.</summary>
public static class BossTemplates
{
    /// <summary>Cells to a unit of the banner's canvas: as large as the interface, whose canvas is 1080 wide over ten cells.</summary>
    private const float BANNER_SCALE = 0.0094f;

    /// <summary>Cells from the arena's centre, above the vehicle and below the interface's top row.</summary>
    private const float BANNER_HEIGHT = 4f;

    /// <summary>Half the ribbon and the sign above it, in cells, with a margin.</summary>
    private static readonly Vector2 BannerHalfSize = new(3.9f, 1.6f);

    /// <summary>Cells of the view under the interface's top row.</summary>
    private const float HUD_TOP_CLEARANCE = 2.4f;

    [Template("Enemies/Boss/BossFightMarker")]
    public static BossFightMarker ArenaOutline()
    {
        var root = new SceneObject("BossFightMarker");
        var border = Frame(root, "Border", "edge_line", order: 1);
        Frame(border.SceneObject, "Glow", "edge", order: 0);
        Banner(border.SceneObject);
        return root.Add(new BossFightMarker { _border = border, _collidersHolder = new SceneObject("Colliders", root) });
    }

    [Template("Enemies/Boss/BossMarker")]
    public static SceneObject BossMarker()
    {
        var root = new SceneObject("BossMarker");
        var mark = new SceneObject("Mark", root);
        new SceneObject("Circle", mark)
            .Add(new SpriteRenderer { Sprite = Art.At("Enemies/Boss/circle"), SortingLayer = SortingLayer.Pickups });
        new SceneObject("Skull", mark)
            .Add(new SpriteRenderer { Sprite = Art.At("Enemies/Boss/skull"), SortingLayer = SortingLayer.Pickups });
        var warn = AnimationClip.Loop("warn", 0.6f).Spin("Mark/Circle", 1f / 8).Pulse("Mark/Skull", 0.2f);
        root.Animate(new AnimatorController(AnimationClip.Once("in", 0.35f).PopIn("Mark"), warn).After("in", "warn"));
        return root;
    }

    /// <summary>A picture stretched round the arena, its corners kept.</summary>
    private static SpriteRenderer Frame(SceneObject parent, string name, string picture, int order) =>
        new SceneObject(name, parent).Add(new SpriteRenderer
        {
            Sprite = Art.At("Enemies/Boss/" + picture),
            DrawMode = SpriteDrawMode.Sliced,
            SortingLayer = SortingLayer.Effects,
            SortingOrder = order,
        });

    /// <summary>The ribbon that names the danger, under the boss's sign. It goes with the outline.</summary>
    private static void Banner(SceneObject border)
    {
        var canvas = new UiRect("Banner", border) { LocalPosition = new Vector2(0f, BANNER_HEIGHT), LocalScale = new Vector2(BANNER_SCALE) };
        canvas.Add(new WorldCanvas { SortingLayer = SortingLayer.Overlay });
        // An arena met from its side has its centre out of sight, and its words must still read whole.
        canvas.Add(new StayInView { _home = new Vector2(0f, BANNER_HEIGHT), _halfSize = BannerHalfSize, _topClearance = HUD_TOP_CLEARANCE });
        var banner = canvas.Sized(0f).Layer("Pop");
        (banner.Ribbon(Tone.Red, "boss_warning", 760f).UiRect.Parent as UiRect)?.On(Anchor.Center, 0f, -40f);
        banner.Icon(Art.Icon("Boss"), 150f).On(Anchor.Center, 0f, 80f);
        canvas.Animate(new AnimatorController(
                AnimationClip.Once("in", 0.35f).PopIn("Pop"), AnimationClip.Loop("warn", 0.6f).Pulse("Pop", 0.04f))
            .After("in", "warn"));
    }
}
