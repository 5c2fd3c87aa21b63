namespace Borlex.Utilities;

/// <summary>A family of pools, one per key, each made when its key is first rented.</summary>
public class PoolObjectList<TKey, T>(SceneObject parent, Func<TKey, T?> templateGetter)
    where TKey : notnull
    where T : Component
{
    private readonly Dictionary<TKey, SceneObjectPool<T>> _pools = [];

    public T? Rent(TKey key)
    {
        if (!_pools.TryGetValue(key, out var pool))
        {
            _pools[key] = pool = new SceneObjectPool<T>();
            pool.Init(templateGetter(key), parent);
        }

        var item = pool.Rent();
        item?.SceneObject.SetParent(parent, keepWorldPose: true);
        return item;
    }

    /// <summary>An item of a key that was never rented is left as it is.</summary>
    public void Return(TKey key, T item) => _pools.GetValueOrDefault(key)?.Return(item);
}
