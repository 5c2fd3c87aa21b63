namespace Borlex.Content;

/// <summary>The warnings that come before a boss.</summary>
public static class BossTemplates
{
    /// <summary>Cells to a unit of the banner's canvas until it first takes the interface's size: 1080 units over ten cells.</summary>
    private const float BANNER_SCALE = 0.0094f;

    // The ribbon and the boss's sign over it, in canvas units from the banner's middle.
    private const float RIBBON_WIDTH = 760f;
    private const float RIBBON_THICKNESS = 144f;
    private const float RIBBON_HEIGHT = -40f;
    private const float SIGN_SIZE = 150f;
    private const float SIGN_HEIGHT = 80f;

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

    /// <summary>The ribbon that names the danger, under the boss's sign, in the banners' lane. It goes with the outline.</summary>
    private static void Banner(SceneObject border)
    {
        var canvas = new UiRect("Banner", border) { LocalScale = new Vector2(BANNER_SCALE) };
        canvas.Add(new WorldCanvas { SortingLayer = SortingLayer.Overlay });
        // The arena's centre may be out of sight, and the vehicle anywhere in it.
        var banner = canvas.Sized(0f).Layer("Pop");
        (banner.Ribbon(Tone.Red, "boss_warning", RIBBON_WIDTH).UiRect.Parent as UiRect)?.On(Anchor.Center, 0f, RIBBON_HEIGHT);
        banner.Icon(Art.Icon("Boss"), SIGN_SIZE).On(Anchor.Center, 0f, SIGN_HEIGHT);
        var (bottom, top) = (RIBBON_HEIGHT - RIBBON_THICKNESS / 2f, SIGN_HEIGHT + SIGN_SIZE / 2f);
        canvas.Add(new InBannerLane { _area = new Rect(-RIBBON_WIDTH / 2f, bottom, RIBBON_WIDTH, top - bottom) });
        canvas.Animate(new AnimatorController(
                AnimationClip.Once("in", 0.35f).PopIn("Pop"), AnimationClip.Loop("warn", 0.6f).Pulse("Pop", 0.04f))
            .After("in", "warn"));
    }
}
