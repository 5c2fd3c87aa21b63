/*
 * Builds the solid tiles: the ground of each biome with its inlays, the TNT, the boss fence, and
 * the cracks, element effects and bursts that go with them. BiomeTiles turns the two tables into
 * template entries, and Solid makes the common body with its collider, face and rubble. WithInlay
 * and Pulse then add a picture and a glow on top.
 */
using static Borlex.Content.FieldParts;

namespace Borlex.Content;

/// <summary>The solid tiles. Those that look like a biome's ground are at <c>Tiles/Biome/Kind</c>.</summary>
internal static class TileTemplates
{
    private const int GROUND_VARIANTS = 3;
    private const int INLAY_ORDER = 1;
    /// <summary>
    /// Faces are at order 0 and inlays at 1, so cracks cover both.
    /// </summary>
    private const int CRACKS_ORDER = 2;

    /// <summary>Each biome's folder, and the colour of its rubble.</summary>
    private static readonly (string Name, int Rubble)[] Biomes =
    [
        ("Earth", 0xc9803f), ("Crystal", 0x8f68c9), ("Fungal", 0x9a7550), ("Flooded", 0x3f9c9a), ("Ice", 0xa9d8ef),
        ("Sand", 0xe0b05c), ("Machine", 0xb5673c), ("Toxic", 0x7d9440), ("Magma", 0x8a4a44), ("Void", 0x5b49a8),
    ];

    /// <summary>What can be set into a biome's ground: its picture, its kind and its glow.</summary>
    private static readonly (string Name, Func<TileCommonView> Create, Color Glow)[] Inlays =
    [
        ("Crystals", () => new TileResourceView(), Color.Hex(0x30c8ff, 0.4f)),
        ("Coins", () => new TileCommonView { _moneyFromBlock = true }, Color.Hex(0xffb020, 0.2f)),
        ("Electro", () => new TileElectroView(), Color.Hex(0x70a0ff, 0.5f)),
        ("Radiation", () => new TileRadiationView(), Color.Hex(0xb0ff20, 0.4f)),
        ("Virus", () => new TileVirusView(), Color.Hex(0x50ff60, 0.35f)),
    ];

    /// <summary>
    /// Each biome yields nine entries: one hard tile, three grounds and five inlays, so ten biomes
    /// give 90. A new row in either table needs matching pictures under Ground/.
    /// </summary>
    [TemplateFamily]
    private static IEnumerable<TemplateEntry> BiomeTiles()
    {
        foreach (var (biome, rubble) in Biomes)
        {
            // These locals are new on each pass, so the factories, which run later, keep their own
            // biome. For Ice the folder is "Ice/", giving the path "Tiles/Ice/Hard" and the
            // picture "Ground/Ice/Hard".
            var (folder, color) = (biome + "/", Color.Hex(rubble));
            // Hard tiles use one fixed rubble colour instead of the biome's.
            yield return new($"Tiles/{folder}Hard", () => Solid(new TileBlockView(), folder + "Hard", Color.Hex(0x7d84ab)));
            foreach (var path in Enumerable.Range(1, GROUND_VARIANTS).Select(variant => $"{folder}Ground{variant}"))
                yield return new("Tiles/" + path, () => Solid(new TileCommonView(), path, color));
            // Inlaid tiles always use the first ground variant as their face. The inlay picture is
            // shared by all biomes, since its path has no folder.
            foreach (var (inlay, create, glow) in Inlays)
                yield return new("Tiles/" + folder + inlay, () => Solid(create(), folder + "Ground1", color).WithInlay(inlay, glow));
        }
    }

    [Template("Tiles/Tnt")]
    private static TileTNTView Tnt() => Solid(new TileTNTView(), "Tnt", Palette.Red).With(tile =>
    {
        // Solid has already set the rubble burst, so this replaces it; the red passed to Solid
        // remains as the burst's colour.
        tile._destroyParticleTemplate = Templates.Get<ParticlesView>("Tiles/Bursts/Blast");
        tile.Pulse(Color.Hex(0xff4020, 0.35f));
    });

    [Template("Tiles/BossBorder")]
    private static TileBossBorderView BossBorder()
    {
        var root = new SceneObject("BossBorder");
        root.Add(new BoxCollider { Size = Vector2.One });
        // The reach is a child with its own layer and collider, so it can be detected separately
        // from the wall's solid collider on the root.
        var reach = root.Child("Reach").With(node => node.Layer = GameLayers.FenceReach);
        var look = root.Child("Look");
        var wall = look.Draw("Wall", "Ground/BossWall", SortingLayer.Ground);
        // The shine hangs from the wall, so it pops in and out together with it.
        wall.SceneObject.Shine(Color.Hex(0xff3030, 0.35f), 1.6f);
        look.Animate(
            AnimationClip.Once("open", 0.35f).PopIn("Wall"),
            AnimationClip.Loop("idle", 1.2f).Glow("Shine"),
            AnimationClip.Once("close", 0.3f).PopOut("Wall"));
        var piece = root.Add(new TileBossBorderView
        {
            _animator = look.AddComponent<AnimatorAnimationController>(),
            _reach = reach.Add(new BoxCollider { Size = Vector2.One }),
            _wall = wall,
            _collideParticle = FloorTemplates.HurtEffect(EquipmentAbilityType.FIRE),
        });
        // The piece and its reach refer to each other, so the reach script can only be added once
        // the piece exists.
        reach.Add(new TileBossBorderReach { _piece = piece });
        return piece;
    }

    [Template("Tiles/Cracks")]
    private static TileCracksView Cracks()
    {
        var root = new SceneObject("Cracks");
        return root.Add(new TileCracksView
        {
            _renderer = root.Draw("Picture", null, SortingLayer.Ground, CRACKS_ORDER),
            _sprites = [Art.At("Ground/Cracks1"), Art.At("Ground/Cracks2"), Art.At("Ground/Cracks3")],
        });
    }

    [Template("Tiles/Effects")]
    private static TileEffectsView Effects()
    {
        var root = new SceneObject("Effects");
        // One child is made per element in ElementColors, and each is switched off at once so that
        // none shows until it is wanted.
        var templates = FloorTemplates.ElementColors.ToDictionary(pair => pair.Key, pair => Effect(pair.Value));
        return root.Add(new TileEffectsView { _effectTemplates = templates });

        SceneObject Effect(Color color) => root.Child("Element").With(node =>
        {
            node.Shine(color.WithAlpha(0.7f), 1.7f);
            node.Add(Rising("star", color, rate: 5f, size: 0.3f));
            node.SetActive(false);
        });
    }

    /// <summary>
    /// The debris comes first and is white because the first system is the one that takes a colour,
    /// here the tile's rubble colour. The dust keeps its own, and its end scale of 1.6 makes it
    /// grow where sparks normally shrink to 0.4.
    /// </summary>
    [Template("Tiles/Bursts/Rubble")]
    private static ParticlesView Rubble() => Burst(
        Sparks("debris", Color.White, count: 10, speed: 6f, size: 0.36f).With(chunks => chunks.Gravity = new Vector2(0f, -7f)),
        Sparks("smoke", Color.Hex(0xe8dcc8, 0.35f), count: 4, speed: 2f, size: 0.7f).With(dust => dust.EndScale = 1.6f));

    [Template("Tiles/Bursts/Blast")]
    private static ParticlesView Blast() => Burst(
        Sparks("debris", Palette.Red, count: 14, speed: 13f),
        Sparks("smoke", Color.Hex(0xff9a2e), count: 14, speed: 10f, size: 1.5f),
        Swell("glow", Color.Hex(0xffd070), size: 9f),
        Swell("ring", Color.Hex(0xffe9b0), size: 7f));

    /// <summary>
    /// The crack colour is set only if the tile is a TileCommonView; for other views the cast gives
    /// null and the assignment is skipped.
    /// </summary>
    private static T Solid<T>(T tile, string picture, Color rubble)
        where T : TileBaseView
    {
        var root = new SceneObject("Tile");
        root.Add(new BoxCollider { Size = Vector2.One });
        tile._flipContent = root.Draw("Face", "Ground/" + picture, SortingLayer.Ground).SceneObject;
        tile._destroyParticleTemplate = Templates.Get<ParticlesView>("Tiles/Bursts/Rubble");
        tile._destroyParticleColor = rubble;
        (tile as TileCommonView)?.CracksColor = Palette.Outline.WithAlpha(0.8f);
        return root.Add(tile);
    }

    private static TileCommonView WithInlay(this TileCommonView tile, string inlay, Color glow)
    {
        // The inlay is a child of the face, so it turns with the face when that is flipped.
        tile._flipContent?.Draw("Inlay", "Ground/" + inlay, SortingLayer.Ground, INLAY_ORDER);
        tile.Pulse(glow);
        return tile;
    }

    /// <summary>
    /// Shine must be added before the clip is of use, since the clip finds the glow by that name.
    /// </summary>
    private static void Pulse(this TileBaseView tile, Color glow)
    {
        tile.SceneObject.Shine(glow, 1.8f);
        tile.SceneObject.Animate(AnimationClip.Loop("idle", 1.8f).Glow("Shine", 0.5f));
    }
}
