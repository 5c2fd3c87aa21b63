namespace Borlex.Content;

/// <summary>The parts that the player's shots and abilities are built from.</summary>
internal static class CombatKit
{
    /// <summary>Over the floor and under the pickups.</summary>
    private const int GROUND_ORDER = -3;

    /// <summary>A template whose builder gets an empty object, named for the last step of the path.</summary>
    public static TemplateEntry Entry(string path, Func<SceneObject, object> build) =>
        new(path, () => build(new SceneObject(Path.GetFileName(path))));

    extension(SceneObject node)
    {
        /// <summary>Adds a child that shows a picture of the combat folder.</summary>
        public SpriteRenderer AddPicture(string sprite, string name = "Art") =>
            new SceneObject(name, node)
                .Add(new SpriteRenderer { Sprite = Art.At("Combat/" + sprite), SortingLayer = SortingLayer.Bullets });

        public SpriteRenderer AddGlow(Color color, float size, string name = "Glow") =>
            new SceneObject(name, node) { LocalScale = new Vector2(size) }.Add(new SpriteRenderer
            {
                Sprite = Art.At("Effects/glow"),
                Color = color,
                Material = Material.Additive,
                SortingLayer = SortingLayer.Bullets,
                SortingOrder = -2,
            });

        public TrailRenderer AddTrail(Color color, float width, float seconds) => node.Add(new TrailRenderer
        {
            StartWidth = width,
            EndWidth = 0,
            Lifetime = seconds,
            StartColor = color.WithAlpha(0.7f),
            EndColor = color.WithAlpha(0),
            SortingLayer = SortingLayer.Bullets,
            SortingOrder = -1,
        });

        /// <summary>A trigger that meets enemies; on the default layer it passes through walls.</summary>
        public CircleCollider AddSensor(float radius, int? layer = null)
        {
            node.Layer = layer ?? GameLayers.PlayerBulletNoWalls;
            return node.Add(new CircleCollider { Radius = radius, IsTrigger = true });
        }

        public AnimatorAnimationController AddAnimations(AnimatorController states) =>
            node.Animate(states).SceneObject.AddComponent<AnimatorAnimationController>();
    }

    public static T OnGround<T>(this T renderer)
        where T : Renderer => renderer.With(flat => (flat.SortingLayer, flat.SortingOrder) = (SortingLayer.Pickups, GROUND_ORDER));
}
