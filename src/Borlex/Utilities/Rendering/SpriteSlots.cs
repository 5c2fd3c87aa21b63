namespace Borlex.Utilities;

/// <summary>Puts sprites on a quad mesh.</summary>
internal static class SpriteSlots
{
    public static readonly Rect WholeSprite = new(0f, 0f, 1f, 1f);

    /// <summary>
    /// Names the sprite's texture in a block, and writes where a part of the sprite lies in it into a channel of the mesh.
    /// </summary>
    /// <param name="part">In shares of the sprite.</param>
    public static void Write(
        MaterialProperties block, string slot, Sprite sprite, Rect part, QuadMesh? mesh, int channel, bool mirror = false)
    {
        block.SetTexture(slot, sprite.Texture);
        if (mesh == null)
            return;

        var size = sprite.Rect.Size / sprite.Texture.Size;
        var area = new Rect(sprite.Rect.Min / sprite.Texture.Size + size * part.Min, size * part.Size);
        var (left, right) = mirror ? (area.XMax, area.XMin) : (area.XMin, area.XMax);
        ReadOnlySpan<Vector2> corners = [new(left, area.YMin), new(right, area.YMin), new(left, area.YMax), new(right, area.YMax)];
        corners.CopyTo(mesh.Uvs(channel));
    }
}
