using System.Diagnostics.CodeAnalysis;

namespace Borlex.Engine;

public static class SceneEntityExtensions
{
    /// <summary>False for null and for what has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneEntity? entity) => entity is { IsGone: false };

    /// <summary>The entity, or null when it has been destroyed; for use before <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? entity)
        where T : SceneEntity => entity.Exists() ? entity : null;

    /// <summary>Copies the object's tree under a parent, keeping its local pose. Creation hooks run before this returns.</summary>
    public static T Instantiate<T>(this T original, SceneObject? parent = null)
        where T : SceneEntity => TreeCopier.Copy(original, parent, null);

    /// <summary>Like <see cref="Instantiate{T}(T, SceneObject?)"/>, placed at a world position before any hook runs.</summary>
    public static T Instantiate<T>(this T original, SceneObject? parent, Vector2 position)
        where T : SceneEntity => TreeCopier.Copy(original, parent, position);

    /// <summary>Runs set-up code on a value and returns the value, so that templates read as one expression.</summary>
    public static T With<T>(this T entity, Action<T> setUp)
        where T : SceneEntity
    {
        setUp(entity);
        return entity;
    }
}
