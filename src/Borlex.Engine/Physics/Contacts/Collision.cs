namespace Borlex.Engine;

/// <summary>A touch of two solid colliders as one of them sees it. The normal points out of <paramref name="Other"/>.</summary>
public readonly record struct Collision(Collider Other, Vector2 Point, Vector2 Normal)
{
    /// <summary>A component of the other collider's object or, failing that, of its body's object.</summary>
    public T? GetComponent<T>()
        where T : class => Other.GetComponent<T>() ?? Other.AttachedBody?.GetComponent<T>();
}
