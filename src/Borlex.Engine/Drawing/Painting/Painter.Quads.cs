/*
 * Turns quads into batch corners in pixels, with colours worked out per corner. Textured quads,
 * including the sprite patches, go through Emit, which skips invisible ones and picks an atlas
 * slot by look and scale, and then through AddQuad, which transforms and shades the corners.
 * FillQuad goes straight to the batch without a texture.
 */
namespace Borlex.Engine;

public sealed partial class Painter
{
    // A hit flash starts with the red at one half.
    private const float FLASH_GAIN = 2f;

    /// <summary>Draws any quad: lower left, lower right, upper left, upper right. For a triangle, repeat a corner.</summary>
    public void DrawQuad(Sprite sprite, ReadOnlySpan<Vertex> corners, in Matrix3x2 toWorld, Material? material = null) =>
        DrawQuad(sprite.Texture, sprite.Rect, corners, toWorld, material ?? Material.Default);

    /// <summary>Draws a quad of blended corner colours, in world space. Many in a row are cheaper than textured ones.</summary>
    public void FillQuad(ReadOnlySpan<Vertex> corners)
    {
        _batch.BeginQuad(null);
        foreach (ref readonly var corner in corners)
        {
            // This path bypasses Emit, so the painter's opacity is applied here.
            var color = corner.Color.WithAlpha(corner.Color.A * Opacity);
            _batch.AddCorner(Vector2.Transform(corner.Position, _worldToPixels), default, color.ToArgb());
        }
    }

    internal void DrawQuad(Texture texture, Rect source, ReadOnlySpan<Vertex> corners, in Matrix3x2 toWorld, Material material)
    {
        // World units per source pixel, measured along the left edge: 2 units over 64 pixels give
        // 0.03125. An edge that spans no pixels gives 0 instead of a division by zero.
        var span = Vector2.TransformNormal(corners[2].Position - corners[0].Position, toWorld).Length();
        var pixels = ((corners[2].Uv - corners[0].Uv) * source.Size).Length();
        Emit(texture, source, corners, toWorld, material, pixels > 0f ? span / pixels : 0f);
    }

    private static Color Shade(Material material, Color color, Vector2 world)
    {
        // Red carries the flash strength here, so it must not tint the sprite.
        if (material.Shader == Shader.HitFlash)
            return color with { R = 1f };
        // The var pattern matches any value; it only names the luminance.
        if (material.Shader.Look == Look.Grey && Material.Luminance(color.R, color.G, color.B) is var grey)
            return new Color(grey, grey, grey, color.A);
        if (material.Shader != Shader.Lamp)
            return color;

        // Uses the corner's world position, so the light is blended across the quad from its
        // corners.
        var distance = Vector2.Distance(world, material.GetVector(Material.LIGHT_POSITION));
        var darkness = Darkness(distance, material.GetFloat(Material.INNER_RADIUS), material.GetFloat(Material.OUTER_RADIUS));
        return color * Color.Lerp(Color.White, material.GetColor(Material.SHADE_COLOR), darkness);
    }

    /// <summary>Rises smoothly from 0 at a light's inner radius to 1 at its outer.</summary>
    internal static float Darkness(float distance, float innerRadius, float outerRadius)
    {
        // With radii 2 and 6, a distance of 3 gives t = 0.25 and a darkness of 0.0625 * 2.5, about
        // 0.16.
        var t = Mathf.InverseLerp(innerRadius, outerRadius, distance);
        return t * t * (3f - 2f * t);
    }

    private void Emit(
        Texture texture, Rect source, ReadOnlySpan<Vertex> corners, in Matrix3x2 toWorld, Material material, float worldPerPixel)
    {
        var opacity = Opacity * material.Opacity;
        // Corners 0 and 3 are diagonal, so a ribbon piece that is clear at just one end is still
        // drawn.
        if (opacity * (corners[0].Color.A + corners[3].Color.A) <= 0f)
            return;

        var scale = worldPerPixel * PixelsPerUnit;
        AddQuad(_atlas.Find(texture, material.Shader.Look, scale), source, corners, toWorld, material, opacity);
        // The silhouette goes over the sprite, so it must be added second. A red of 0.75 gives a
        // flash of 0.5; the first corner decides for the whole quad.
        if (material.Shader == Shader.HitFlash && Mathf.Clamp01((1f - corners[0].Color.R) * FLASH_GAIN) is > 0f and var flash)
            AddQuad(_atlas.Find(texture, Look.Silhouette, scale), source, corners, toWorld, material, opacity * flash);
    }

    private void AddQuad(AtlasSlot slot, Rect source, ReadOnlySpan<Vertex> corners, in Matrix3x2 toWorld, Material material, float opacity)
    {
        // Maps the sprite's rectangle into the atlas page: a Uv of 0 lands on origin, 1 on origin
        // + step.
        var (origin, step) = (slot.Origin + source.Min * slot.Step, source.Size * slot.Step);
        var argb = 0u;
        _batch.BeginQuad(slot.Page);
        for (var i = 0; i < corners.Length; i++)
        {
            ref readonly var corner = ref corners[i];
            var world = Vector2.Transform(corner.Position, toWorld);
            // Equal neighbouring colours reuse the last result, except under a lamp, where the
            // shade also depends on position.
            if (i == 0 || corner.Color != corners[i - 1].Color || material.Shader == Shader.Lamp)
                argb = Shade(material, corner.Color, world).WithAlpha(corner.Color.A * opacity).ToArgb();
            _batch.AddCorner(Vector2.Transform(world, _worldToPixels), origin + corner.Uv * step, argb);
        }
    }
}
