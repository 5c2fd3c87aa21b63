namespace Borlex.Utilities;

/// <summary>Copies of one template under one parent, switched off and kept between uses.</summary>
public class SceneObjectPool<T>
    where T : Component
{
    private readonly Queue<T> _kept = [];
    private readonly HashSet<T> _keptSet = [];
    private SceneObject? _parent;
    private T? _template;

    public SceneObjectPool()
    {
    }

    public SceneObjectPool(T? template, SceneObject? parent) => Init(template, parent);

    public void Init(T? template, SceneObject? parent) => (_template, _parent) = (template, parent);

    /// <summary>An active instance; none when nothing is kept and there is no template.</summary>
    public T? Rent()
    {
        var item = TakeKept() ?? CreateInstance();
        item.SetActive(true);
        return item;
    }

    /// <summary>Returning an instance twice keeps it once, or two renters would share it.</summary>
    public void Return(T item)
    {
        if (!item.Exists() || !_keptSet.Add(item))
            return;

        _kept.Enqueue(item);
        item.SetActive(false);
    }

    protected virtual T? CreateInstance() => _template.OrNull()?.Instantiate(_parent);

    private T? TakeKept()
    {
        while (_kept.TryDequeue(out var item))
        {
            _keptSet.Remove(item);
            if (item.Exists())
                return item;
        }

        return null;
    }
}
