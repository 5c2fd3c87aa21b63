/*
 * Builds the player's unit and the effects that go with it. Player puts the physics body and the
 * main collider on a root, has VehicleLook.Build hang the model under it, adds two more colliders
 * on layers of their own, and ends with a PlayerView that holds the references. Trails, SectorAim
 * and Hint each hang a node under the root they are given and return the component that runs it.
 * The bursts are separate templates, and Player fetches three of them by path, so the path in an
 * attribute and the one in Templates.Get have to change together.
 */
using static Borlex.Content.FieldParts;
using TrailType = Borlex.Gameplay.UnitTileTrails.TrailType;

namespace Borlex.Content;

/// <summary>The player's unit: its body, and the overlays and effects around its model.</summary>
internal static class VehicleTemplates
{
    /// <summary>Leaves a tenth of a cell on each side in a tunnel.</summary>
    private const float RADIUS = 0.4f;

    /// <summary>Half the width of the hull's picture at its smallest scale.</summary>
    private const float BUMPER_RADIUS = 0.6f;
    /// <summary>
    /// Four times RADIUS, so pickups are caught well before the hull reaches them.
    /// </summary>
    private const float PICKUP_RADIUS = 1.6f;
    /// <summary>
    /// Sizes both the trigger and the art of the finishing aura, so that the two grow together.
    /// </summary>
    private const float FINISH_THEM_RADIUS = 2.5f;
    /// <summary>
    /// Field units for each canvas unit: the bubble's width of 720 comes out as 6.84 on the field.
    /// </summary>
    private const float HINT_SCALE = 0.0095f;

    /// <summary>
    /// The content has to be built before the view, because the view's initializer looks up the
    /// node named "Model" and a sprite renderer inside it. Renaming that node in VehicleLook breaks
    /// the lookup here.
    /// </summary>
    [Template("Playfield/Player")]
    private static PlayerView Player()
    {
        var root = new SceneObject("Player") { Layer = GameLayers.Player };
        root.Add(new PhysicsBody { Type = BodyType.Dynamic });
        root.Add(new CircleCollider { Radius = RADIUS });
        var content = VehicleLook.Build(root);
        // A solid collider on its own layer, wider than the one on the root (0.6 against 0.4), so
        // the layer decides what is held off at the hull's width while walls can still be met at
        // the narrower radius.
        var bumper = root.Child("Bumper").With(node => node.Layer = GameLayers.PlayerBumper).Add(new CircleCollider { Radius = BUMPER_RADIUS });
        // A trigger, so it reports what enters its range without pushing it. The controller that
        // handles those pickups is added to this same node in the initializer below.
        var collector = root.Child("Collector").With(node => node.Layer = GameLayers.PlayerFlyingResourceCollector);
        collector.Add(new CircleCollider { Radius = PICKUP_RADIUS, IsTrigger = true });

        // Initializers run from top to bottom, so the child nodes are made in the order written.
        // The arrival ring is added last, once the view is on the root.
        return root.Add(new PlayerView
        {
            _content = content,
            _model = content.Find("Model"),
            _visibleRenderer = content.GetComponentInChildren<SpriteRenderer>(),
            _trails = Trails(root),
            _sectorAim = SectorAim(root),
            _bumper = bumper,
            _explodeParticles = Templates.Get<ParticlesView>("Playfield/PlayerHit"),
            _revivalPs = Templates.Get<ParticlesView>("Playfield/PlayerRevival"),
            _revivalAuraPs = Templates.Get<ParticlesView>("Playfield/PlayerAura"),
            abilitiesView = root.Child("Abilities").AddComponent<AbilitiesView>(),
            BulletSource = root.Child("BulletSource"),
            FlyingResourceController = collector.AddComponent<PlayerFlyingResourceController>(),
            Hint = Hint(root),
            LifeYDelta = -0.95f,
        }).With(_ => root.Child("Arrival").Add(Swell("ring", Palette.Gold, size: 5f, seconds: 0.7f)));
    }

    /// <summary>
    /// A short burst with no looping part, used as the view's _explodeParticles.
    /// </summary>
    [Template("Playfield/PlayerHit")]
    private static ParticlesView Hit() =>
        Burst(Sparks("spark", Palette.Coral, count: 8, speed: 6f), Swell("glow", Palette.Red, size: 2.6f, seconds: 0.25f));

    [Template("Playfield/PlayerRevival")]
    private static ParticlesView Revival() => Burst(
        Sparks("star", Palette.Gold, count: 20, speed: 10f, size: 0.5f),
        Swell("ring", Palette.Gold, size: 8f, seconds: 0.6f),
        Swell("glow", Color.White, size: 6f));

    /// <summary>
    /// Unlike the hit and revival bursts, the rings here are set to loop, at a rate of 4, so the
    /// aura lasts until something stops it.
    /// </summary>
    [Template("Playfield/PlayerAura")]
    private static ParticlesView Aura() => Burst(
        Rising("star", Palette.Gold, rate: 10f, size: 0.35f, speed: 1.8f),
        Spray("ring", Palette.Gold.WithAlpha(0.7f), glowing: true).With(rings =>
            (rings.Loop, rings.Rate, rings.StartSize, rings.EndScale, rings.FadeIn) = (true, 4f, 1.7f, 1.25f, 0.3f)));

    [Template("Playfield/BerserkFinishThemAura")]
    private static BerserkFinishThemAura FinishThemAura()
    {
        // The layer and the trigger on the root decide what the aura touches; the glow and the
        // ring are only art.
        var root = new SceneObject("FinishThem") { Layer = GameLayers.PlayerBulletNoWalls };
        root.Add(new CircleCollider { Radius = FINISH_THEM_RADIUS, IsTrigger = true });
        // The trigger is 5 across. The glow is drawn at 6.25 and the ring swells to 5.5, both
        // slightly past the edge, since their rims fade.
        root.Shine(Palette.Amber.WithAlpha(0.4f), 2.5f * FINISH_THEM_RADIUS);
        root.Add(Swell("ring", Palette.Gold, 2.2f * FINISH_THEM_RADIUS, seconds: 0.6f)
            .With(rings => (rings.Loop, rings.Duration) = (true, 0.3f)));
        return root.AddComponent<BerserkFinishThemAura>();
    }

    [Template("Playfield/BossWave")]
    private static ParticlesView BossWave() =>
        Burst(Swell("ring", Palette.Coral, size: 10f, seconds: 0.6f), Swell("glow", Palette.Red, size: 8f));

    /// <summary>
    /// Makes one node for each trail type and pairs it with a sound name under the same key. A new
    /// TrailType needs an entry in both dictionaries. Ice is a continuous ribbon; the other three
    /// are particles set up by Wake.
    /// </summary>
    private static UnitTileTrails Trails(SceneObject root)
    {
        var node = root.Child("Trails");
        return node.Add(new UnitTileTrails
        {
            _trails = new()
            {
                [TrailType.Ice] = node.Child("Ice").With(ice => ice.Add(new TrailRenderer
                {
                    Lifetime = 0.7f,
                    StartWidth = 0.7f,
                    EndWidth = 0.4f,
                    StartColor = Color.White.WithAlpha(0.45f),
                    EndColor = Color.White.WithAlpha(0f),
                    SortingLayer = SortingLayer.Pickups,
                })),
                [TrailType.Water] = Wake(Spray("ring", Color.Hex(0xc8f0ff, 0.6f)), rate: 7f, size: 0.9f),
                [TrailType.Sand] = Wake(Spray("smoke", Color.Hex(0xe0b878, 0.6f)), rate: 14f, size: 0.5f),
                [TrailType.Fire] = Wake(Spray("smoke", Color.Hex(0xff7a20), glowing: true), rate: 20f, size: 0.6f),
            },
            _sounds = new()
            {
                [TrailType.Ice] = "trail_ice",
                [TrailType.Water] = "trail_water",
                [TrailType.Sand] = "trail_sand",
                [TrailType.Fire] = "trail_fire",
            },
        });

        // Turns a spray into a looping trail. WorldSpace leaves the particles where they were
        // emitted, so they string out behind the unit instead of moving along with it.
        SceneObject Wake(ParticleSystem wake, float rate, float size)
        {
            (wake.Loop, wake.WorldSpace, wake.Rate, wake.SortingLayer) = (true, true, rate, SortingLayer.Pickups);
            (wake.Radius, wake.StartSize, wake.EndScale, wake.Lifetime) = ((0f, 0.25f), size, 1.9f, 0.6f);
            // The view switches whole nodes, ribbon or particles alike, so the particle system's
            // own scene object is what goes into the dictionary.
            return node.Child("Wake").Add(wake).SceneObject;
        }
    }

    /// <summary>
    /// The sector fades from an alpha of 0.22 at radius 0.8 to nothing at radius 3, so it has no
    /// hard outer edge. Its material is a clone, which keeps a change made to it off everything
    /// else drawn with the default one.
    /// </summary>
    private static SectorAimView SectorAim(SceneObject root)
    {
        var node = root.Child("SectorAim");
        return node.Add(new SectorAimView
        {
            _arcRenderer = node.Child("Arc").Add(new SectorRenderer
            {
                InnerRadius = 0.8f,
                OuterRadius = 3f,
                InnerColor = Color.Hex(0xfff3b0, 0.22f),
                OuterColor = Color.Hex(0xfff3b0, 0f),
                Material = Material.Default.Clone(),
                SortingLayer = SortingLayer.Pickups,
            }),
        });
    }

    private static PlayerHintView Hint(SceneObject root)
    {
        // The canvas has its origin 1.1 above the unit's centre and is sized to zero below, so the
        // bubble's bottom anchor falls on that one point and the bubble grows upward from it,
        // whatever its height.
        var canvas = new UiRect("Hint", root) { LocalPosition = new Vector2(0f, 1.1f), LocalScale = new Vector2(HINT_SCALE) };
        canvas.Add(new WorldCanvas { SortingLayer = SortingLayer.Overlay, SortingOrder = 1 });
        var bubble = canvas.Sized(0f).Block(Surface.Bubble, 10f).WithWidth(720f).At(Anchor.Bottom);
        // The icon row is made before the paragraph, which puts the icons ahead of the text in the
        // bubble.
        var hint = canvas.Add(new PlayerHintView { _iconsContainer = bubble.Row(12f), _text = bubble.Paragraph() });
        bubble.Picture(Art.At("UI/Surfaces/BubbleTip")).On(Anchor.Bottom);
        return hint;
    }
}
