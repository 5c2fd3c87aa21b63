/*
 * Builds the materials for the ground, its shadow and the world pattern by stacking textures as
 * shader layers. The three templates pass their layers to Layered, and property names tie each
 * layer to the textures and colours that the renderers set. Those names therefore come from the
 * renderers' own constants where they have them.
 */
namespace Borlex.Content;

/// <summary>The materials that ground and pattern quads are drawn with.</summary>
public static class MeshMaterials
{
    private const string SHADOW_COLOR = "_ShadowColor";

    /// <summary>
    /// The bottom layer that the materials share. Using "with" makes a changed copy, so one
    /// material's colour or offset doesn't reach the others.
    /// </summary>
    private static readonly ShaderLayer Picture = new(MaterialProperties.MAIN_TEXTURE, 0);

    [Template("Materials/Ground")]
    public static Material Ground() => Layered(
        "Ground",
        Picture with { Color = GroundRenderer.BASE_COLOR },
        new(GroundRenderer.SECOND_TEXTURE, 1, GroundRenderer.SECOND_COLOR),
        new(GroundRenderer.THIRD_TEXTURE, 2));

    [Template("Materials/GroundShadow")]
    public static Material GroundShadow()
    {
        // The layer reads its colour from the property named here, and the next line sets that
        // same property: black at 0.3 alpha. The offset of -0.18 in y moves the shadow off the
        // ground's own picture.
        var material = Layered("GroundShadow", Picture with { Color = SHADOW_COLOR, Offset = new Vector2(0f, -0.18f) });
        material.SetColor(SHADOW_COLOR, Color.Black.WithAlpha(0.3f));
        return material;
    }

    [Template("Materials/WorldPattern")]
    public static Material WorldPattern() => Layered("WorldPattern", Picture, new(SpriteRendererWorldSpace.TILE_TEXTURE, 1));

    /// <summary>
    /// Layers go into the shader in the order given, and each call makes a new shader and material.
    /// </summary>
    private static Material Layered(string name, params ShaderLayer[] layers) => new(new Shader(name) { Layers = layers });
}
