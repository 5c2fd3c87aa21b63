/*
 * Draws by nesting two loops: materials in array order, and for a material its shader's layers in
 * list order. A value set on this renderer for a material index wins over the material's own, so
 * renderers can share a material and still differ. Corners are worked out in world space here,
 * which is why the painter gets an identity matrix.
 */
namespace Borlex.Engine;

/// <summary>Draws its object's <see cref="QuadMesh"/> once for each material, with the textures that the material's shader names.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>
    /// Keyed by index into Materials; index 0 also serves the fallback material used while that
    /// array is empty.
    /// </summary>
    private readonly Dictionary<int, MaterialProperties> _blocks = [];

    /// <summary>Bottom first. While there are none, <see cref="Renderer.Material"/> is the only one.</summary>
    [Authored]
    public Material[] Materials { get; set; } = [];

    public override Rect Bounds => (GetComponent<QuadMesh>()?.Area ?? default).Transformed(SceneObject.LocalToWorld);

    /// <summary>Reads this renderer's own values for one of its materials into a block.</summary>
    public void GetPropertyBlock(MaterialProperties block, int materialIndex) =>
        block.CopyPropertiesFrom(_blocks.GetValueOrDefault(materialIndex));

    public void SetPropertyBlock(MaterialProperties block, int materialIndex)
    {
        if (!_blocks.TryGetValue(materialIndex, out var own))
            _blocks[materialIndex] = own = new MaterialProperties();
        // The caller's instance is not kept, so one block can be refilled for several indices.
        own.CopyPropertiesFrom(block);
    }

    public override void Draw(Painter painter)
    {
        if (GetComponent<QuadMesh>() is not { } mesh)
            return;

        for (var i = 0; i < Math.Max(1, Materials.Length); i++)
        {
            var material = i < Materials.Length ? Materials[i] : Material ?? Material.Default;
            for (var layer = 0; layer < material.Shader.Layers.Count; layer++)
                DrawLayer(painter, mesh, material.Shader.Layers[layer], material, _blocks.GetValueOrDefault(i));
        }
    }

    private void DrawLayer(Painter painter, QuadMesh mesh, ShaderLayer layer, Material material, MaterialProperties? block)
    {
        // A layer whose texture is set in neither place is skipped; later layers still draw.
        if ((block?.GetTexture(layer.Texture) ?? material.GetTexture(layer.Texture)) is not { } texture)
            return;

        var color = layer.Color is not { } name ? Color.White : block?.Has(name) == true ? block.GetColor(name) : material.GetColor(name);
        Span<Vertex> corners = stackalloc Vertex[QuadMesh.CORNERS];
        // The offset is added after the transform, so it is in world units and does not turn or
        // scale with the object.
        for (var i = 0; i < corners.Length; i++)
            corners[i] = new Vertex(SceneObject.TransformPoint(mesh.Corner(i)) + layer.Offset, mesh.Uvs(layer.Channel)[i], color);
        painter.DrawQuad(texture, new Rect(Vector2.Zero, texture.Size), corners, Matrix3x2.Identity, material);
    }
}
