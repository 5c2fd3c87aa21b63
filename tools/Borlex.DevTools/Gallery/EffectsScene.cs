/*
 * Builds a test field out of the engine's own components: floor, lamp light, materials, a mask,
 * ribbons, moving creatures and particles. Build needs a running host and puts the camera first,
 * because the floor and the crowd are sized from its view. The Add methods place their objects
 * through Put, and whatever has to move or change colour does so through EachFrame. The gallery
 * page uses the field without a crowd, while other callers choose how many creatures they want.
 */
namespace Borlex.DevTools;

/// <summary>A field with one of each thing that the world can draw, for the eye and for the benchmarks.</summary>
internal static class EffectsScene
{
    private static readonly Color Amber = Color.Hex(0xffab1f);
    private static readonly Color Cyan = Color.Hex(0x3fdcf5);

    public static void Build(int crowd)
    {
        var view = new SceneObject("Camera").Add(new Camera { OrthographicSize = 10f }).View;
        var floor = Put(default, new SpriteRenderer { Sprite = Sprite.White, DrawMode = SpriteDrawMode.Tiled, Size = view.Size });
        (floor.Color, floor.SortingLayer) = (Color.Hex(0x5a3a32), SortingLayer.Floor);
        Put(default, new LampVeil { Color = Color.Hex(0x120a24, 0.7f) });
        Put(default, new LampLight { InnerRadius = 3.5f, OuterRadius = 10f });
        AddMaterials();
        AddRibbons();
        // Multiplying the unit circle by half the view's size scatters the crowd over an ellipse
        // that just touches the view's edges.
        for (var i = 0; i < crowd; i++)
            AddCreature(view.Center + Rng.InsideUnitCircle * view.Size / 2f, i);
        // One set of particles appears even without a crowd, and one for each full 30 creatures
        // beyond that: 12 gives 1, 90 gives 3. The heights climb by 1.5 from -4 and wrap within 8,
        // so the sixth set is at 3.5 and the seventh at -3.
        for (var i = 0; i < Math.Max(1, crowd / 30); i++)
            AddParticles(new Vector2(0f, i * 1.5f % 8f - 4f));
    }

    /// <summary>
    /// The 1.2 seconds outlast the trail's lifetime of 0.7 and the smoke's of 1, so both have
    /// reached their full extent in the picture.
    /// </summary>
    [GalleryPages]
    private static void Effects(Gallery gallery) => gallery.Page("engine/effects", host =>
    {
        Build(crowd: 0);
        host.Run(1.2f);
    });

    private static Sprite Picture(string name) => Assets.Require<Sprite>("Effects/" + name);

    /// <summary>
    /// Returns the component rather than its object, so that callers can go on setting it or reach
    /// the object through SceneObject.
    /// </summary>
    private static T Put<T>(Vector2 position, T component)
        where T : Component => new SceneObject(typeof(T).Name) { LocalPosition = position }.Add(component);

    private static void AddMaterials()
    {
        var icon = Assets.Require<Sprite>("App/icon");
        Material[] materials = [Material.Default, Material.Grey, Material.GreyAlpha, Material.HitFlash, Material.Additive];
        for (var i = 0; i < materials.Length; i++)
        {
            // The flash material gets a red of 0.7 where the others stay white; AddCreature drives
            // the same channel to animate its flash.
            var color = materials[i] == Material.HitFlash ? Color.White with { R = 0.7f } : Color.White;
            Put(new Vector2(i * 2.1f - 4.2f, 5f), new SpriteRenderer { Sprite = icon, Material = materials[i], Color = color });
        }

        // The icon shows only where the star mask covers it, so the two must share a position.
        Put(new Vector2(-3f, 2f), new SpriteRenderer { Sprite = icon, MaskInteraction = MaskInteraction.VisibleInsideMask });
        Put(new Vector2(-3f, 2f), new SpriteMask { Sprite = Picture("star") }).SceneObject.LocalScale = new Vector2(2f);
    }

    private static void AddRibbons()
    {
        var arc = new Material(Shader.Default);
        arc.SetFloat(SectorRenderer.ANGLE, 70f);
        Put(new Vector2(2f, 1f), new SectorRenderer { Material = arc, OuterRadius = 2.5f, InnerColor = Color.Clear, OuterColor = Cyan });
        Put(new Vector2(0f, -7f), new LineRenderer { Sprite = Picture("beam"), StartWidth = 0.6f, EndWidth = 0.6f, Color = Cyan })
            .SetPoints(new(-4f, 0f), new(-1f, 0.6f), new(1f, -0.4f), new(4f, 0.3f));
        var trail = Put(default, new TrailRenderer { Sprite = Picture("beam"), StartWidth = 0.8f, Lifetime = 0.7f, Color = Amber });
        trail.EndColor = Color.White.WithAlpha(0f);
        // Circles the point (0, 1) at a radius of 1.2; the trail has a length only because its
        // object keeps moving.
        EachFrame(trail, () => trail.SceneObject.LocalPosition = Vector2.FromAngle(Time.Now * 300f) * 1.2f + Vector2.UnitY);
    }

    private static void AddCreature(Vector2 home, int index)
    {
        var body = Put(home, new SpriteRenderer { Sprite = Picture("star"), Material = Material.HitFlash });
        body.SceneObject.Add(new SortingGroup());
        new SceneObject("Shadow", body.SceneObject) { LocalPosition = Vector2.Down * 0.4f }
            .Add(new SpriteRenderer { Sprite = Picture("shadow"), SortingOrder = -1 });
        EachFrame(body, () =>
        {
            // The position is worked out afresh from home and the clock, so it cannot drift, and
            // the index keeps neighbours out of step.
            body.SceneObject.LocalPosition = home + Vector2.FromAngle(Time.Now * 90f + index * 7f) * 0.5f;
            // Red climbs from 0.5 to 1 in the first quarter of a second, then stays there until
            // the two-second cycle restarts. Each index runs 0.1 seconds ahead of the one before.
            body.Color = Amber with { R = MathF.Min(1f, 0.5f + (Time.Now + index * 0.1f) % 2f * 2f) };
        });
    }

    private static void AddParticles(Vector2 position)
    {
        ParticleSystem[] systems =
        [
            new() { Sprite = Picture("smoke"), Rate = 14f, Direction = (70f, 110f), Speed = 2f, Lifetime = 1f, EndScale = 3f },
            new() { Sprite = Picture("streak"), Burst = 16, Speed = (3f, 8f), Drag = 3f, StartSize = 0.7f, AlignToVelocity = true },
            new() { Sprite = Picture("debris"), Burst = 10, Speed = (2f, 4f), Gravity = Vector2.Down * 8f, Spin = (-300f, 300f) },
        ];
        (systems[1].Material, systems[1].StartColor, systems[2].StartColor) = (Material.Additive, Amber, Color.Hex(0xc98445));
        // Places the three systems at -3, 0 and 3 around the position, and loops them so that the
        // two bursts repeat.
        for (var i = 0; i < systems.Length; i++)
            Put(position + new Vector2(i * 3f - 3f, 0f), systems[i]).Loop = true;
    }

    /// <summary>
    /// The subscription is tied to the owner, so updates end with it instead of touching a
    /// destroyed object.
    /// </summary>
    private static void EachFrame(Component owner, Action update) => Observable.EveryUpdate().Subscribe(_ => update()).AddTo(owner);
}
