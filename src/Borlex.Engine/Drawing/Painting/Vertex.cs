namespace Borlex.Engine;

/// <summary>A corner of a quad. <paramref name="Uv"/> is a share of the sprite, from its lower left.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);
