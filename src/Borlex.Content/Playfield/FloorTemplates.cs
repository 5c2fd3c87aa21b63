/*
 * Builds the floor tiles that act through a trigger: pools such as ice and lava, bare wires, and
 * gas vents. Floor makes the trigger object, Pool or Vent adds the look, and Hurting and Stirred
 * are chained on afterwards to add an element's effect and an idle motion. ElementColors supplies
 * the glow of each element and also decides which hurt bursts are registered. TileTemplates uses
 * the same table and bursts.
 */
using static Borlex.Content.FieldParts;

namespace Borlex.Content;

/// <summary>The tiles that can be driven over.</summary>
internal static class FloorTemplates
{
    /// <summary>Narrower than a cell, so that brushing a floor's edge is not standing on it.</summary>
    private const float TRIGGER_SIZE = 0.55f;

    /// <summary>
    /// Hurting and Vent index this table directly, so an element used there without an entry here
    /// throws. A new entry also brings its own burst template.
    /// </summary>
    public static IReadOnlyDictionary<EquipmentAbilityType, Color> ElementColors { get; } = new Dictionary<EquipmentAbilityType, Color>
    {
        [EquipmentAbilityType.COLD] = Color.Hex(0x9fe8ff),
        [EquipmentAbilityType.ELECTRO] = Color.Hex(0x70b0ff),
        [EquipmentAbilityType.RADIATION] = Color.Hex(0xd0ff30),
        [EquipmentAbilityType.FIRE] = Color.Hex(0xff7a20),
        [EquipmentAbilityType.DISEASE] = Color.Hex(0x60e050),
    };

    /// <summary>Sparks on the vehicle that an element has hurt.</summary>
    public static ParticlesView HurtEffect(EquipmentAbilityType element) => Templates.Get<ParticlesView>($"Tiles/Bursts/{element}");

    /// <summary>
    /// The path is made from the enum name exactly as in HurtEffect, for example
    /// "Tiles/Bursts/FIRE"; the two must change together.
    /// </summary>
    [TemplateFamily]
    private static IEnumerable<TemplateEntry> HurtEffects() => ElementColors.Select(pair => new TemplateEntry(
        $"Tiles/Bursts/{pair.Key}", () => Burst(Sparks("star", pair.Value, count: 8, speed: 5f), Swell("glow", pair.Value, size: 2.4f))));

    /// <summary>
    /// Floor first puts the tile on the FloorTrigger layer; the With call then replaces that with
    /// the Ice layer, so it has to run after Pool.
    /// </summary>
    [Template("Tiles/Ice")]
    private static TileIceView Ice() =>
        Pool(new TileIceView(), 0xbfe8fa, 0x4a88bf, "Glints").With(tile => tile.SceneObject.Layer = GameLayers.Ice);

    [Template("Tiles/Sand")]
    private static TileSandView Sand() => Pool(new TileSandView(), 0x7d5430, 0xa87c44, "Dunes");

    [Template("Tiles/Water")]
    private static TileWaterView Water() => Pool(new TileWaterView(), 0x7fd0f0, 0x2270b8, "Ripples").Stirred();

    [Template("Tiles/Lava")]
    private static TileLavaView Lava() =>
        Pool(new TileLavaView(), 0x8a1c14, 0xee5214, "Embers").Hurting(EquipmentAbilityType.FIRE).Stirred();

    [Template("Tiles/Ooze")]
    private static TileVirusFloorView Ooze() =>
        Pool(new TileVirusFloorView(), 0x8ad83c, 0x2c7a2a, "Bubbles").Hurting(EquipmentAbilityType.DISEASE).Stirred();

    /// <summary>
    /// Wires skip Pool and so have no Detail child to stir. Their clip refers to Shine, which
    /// Hurting has already added by the time the With block runs.
    /// </summary>
    [Template("Tiles/Wires")]
    private static TileWiresView Wires() => Floor(new TileWiresView()).Hurting(EquipmentAbilityType.ELECTRO).With(tile =>
    {
        var root = tile.SceneObject;
        root.Draw("Cables", "Ground/Wires", SortingLayer.Floor);
        root.Draw("Arc", "Ground/Arc", SortingLayer.Lighting, order: 2);
        root.Animate(AnimationClip.Loop("idle", 0.7f).Fade("Arc", 1f, 0.2f, 1f, 0.6f, 0f, 0.9f, 1f).Glow("Shine"));
    });

    [Template("Tiles/Vent")]
    private static TileVaporView GasVent() => Vent(new TileVaporView(), EquipmentAbilityType.RADIATION);

    [Template("Tiles/FireVent")]
    private static TileVaporFireView FireVent() => Vent(new TileVaporFireView(), EquipmentAbilityType.FIRE);

    /// <summary>
    /// Every helper below reaches the object through tile.SceneObject, so this must run before
    /// them.
    /// </summary>
    private static T Floor<T>(T tile)
        where T : TileBaseView
    {
        var root = new SceneObject("Floor") { Layer = GameLayers.FloorTrigger };
        root.Add(new BoxCollider { Size = new Vector2(TRIGGER_SIZE), IsTrigger = true });
        return root.Add(tile);
    }

    // Each layer overlaps its neighbours and lies under all of the next, so that touching tiles merge into one pool.
    private static T Pool<T>(T tile, int rim, int fill, string detail)
        where T : TileBaseView
    {
        var root = Floor(tile).SceneObject;
        (Color Color, float Scale)[] layers = [(Palette.Outline, 1.16f), (Color.Hex(rim), 1.09f), (Color.Hex(fill), 0.98f)];
        // Index pairs each layer with its position, so the outline gets order 0, the rim 1 and the
        // fill 2. The detail then takes layers.Length, which is 3, and stays on top.
        foreach (var (order, (color, scale)) in layers.Index())
            root.Draw("Pool", "Ground/Pool", SortingLayer.Floor, order, color).SceneObject.LocalScale = new Vector2(scale);
        tile._flipContent = root.Child("Surface");
        tile._flipContent.Draw("Detail", "Ground/" + detail, SortingLayer.Floor, layers.Length);
        return tile;
    }

    /// <summary>
    /// The clip moves the child named Detail, which Pool creates, so this belongs after Pool in a
    /// chain.
    /// </summary>
    private static T Stirred<T>(this T tile)
        where T : TileBaseView =>
        tile.With(_ =>
            tile.SceneObject.Animate(AnimationClip.Loop("idle", 2.4f).MoveX("Detail", -0.05f, 0.05f, -0.05f).Glow("Detail", 0.55f)));

    private static T Hurting<T>(this T tile, EquipmentAbilityType element)
        where T : TileHazardFloorView
    {
        tile._collideParticle = HurtEffect(element);
        tile.SceneObject.Shine(ElementColors[element].WithAlpha(0.22f), 2.4f);
        return tile;
    }

    /// <summary>
    /// The tile ends up with two lights: the faint one from Hurting at 0.22 opacity, and a full one
    /// kept in _light for the view to control.
    /// </summary>
    private static T Vent<T>(T tile, EquipmentAbilityType element)
        where T : TileVaporViewBase
    {
        var (root, color) = (Floor(tile).Hurting(element).SceneObject, ElementColors[element]);
        root.Draw("Rim", "Ground/Vent", SortingLayer.Floor);
        root.Draw("Grate", "Ground/Grate", SortingLayer.Floor, order: 1);
        tile._light = root.Shine(color, 2f);
        tile._emission = root.Child("Plume").Add(Rising("smoke", color.WithAlpha(0.75f), rate: 16f, size: 0.7f, speed: 1.8f));
        // The plume must not start with the tile; it stays still until something plays it.
        tile._emission.PlayOnEnable = false;
        return tile;
    }
}
