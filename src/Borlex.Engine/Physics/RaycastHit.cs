namespace Borlex.Engine;

/// <summary>Where a ray meets a collider; the normal points out of the collider.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
