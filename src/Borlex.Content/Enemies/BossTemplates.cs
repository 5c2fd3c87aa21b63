namespace Borlex.Content;

/// <summary>The warnings that come before a boss.</summary>
public static class BossTemplates
{
    [Template("Enemies/Boss/BossFightMarker")]
    public static BossFightMarker ArenaOutline()
    {
        var root = new SceneObject("BossFightMarker");
        var border = new SceneObject("Border", root).Add(new SpriteRenderer
        {
            Sprite = Art.At("Enemies/Boss/outline"),
            DrawMode = SpriteDrawMode.Sliced,
            SortingLayer = SortingLayer.Effects,
        });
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
}
