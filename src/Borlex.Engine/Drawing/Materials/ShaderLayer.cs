namespace Borlex.Engine;

/// <summary>One texture of a mesh: the property that holds it, its channel of coordinates, and the property of its tint.</summary>
public sealed record ShaderLayer(string Texture, int Channel, string? Color = null)
{
    /// <summary>In world units, for shadows.</summary>
    public Vector2 Offset { get; init; }
}
