/*
 * Gives each component class one shared instance, reached through Instance. The first access goes
 * through Create, which takes the lock, adopts a component already in the scene or adds a new one,
 * and caches it until ForgetInstance clears the field.
 */
namespace Borlex.Core;

/// <summary>The base of components that exist once and are found or created on demand.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    /// <summary>
    /// Static fields of a generic class exist once per T, so each singleton class has its own lock
    /// and its own instance.
    /// </summary>
    private static readonly Lock CreationLock = new();
    private static T? _instance;

    public static T Instance => _instance ?? Create();

    /// <summary>
    /// The field is tested again under the lock, since another thread may have filled it after
    /// Instance saw null.
    /// </summary>
    public static T Create()
    {
        lock (CreationLock)
            return _instance ??= FindOrAdd();
    }

    /// <summary>For the reset method of each singleton class.</summary>
    protected static void ForgetInstance() => _instance = null;

    /// <summary>
    /// Runs under CreationLock, called from Create. With several found, it logs an error and still
    /// returns the first.
    /// </summary>
    private static T FindOrAdd()
    {
        var found = Scene.FindAll<T>();
        if (found.Count == 0)
        {
            GameLogger.Info($"An instance of {typeof(T).Name} was needed in the scene and has been created to last for the whole run.");
            return new SceneObject("(singleton) " + typeof(T).Name).AddComponent<T>();
        }

        if (found.Count > 1)
            GameLogger.Error("Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.");
        else
            GameLogger.Info("Using instance already created: " + found[0].SceneObject.Name);
        return found[0];
    }
}
