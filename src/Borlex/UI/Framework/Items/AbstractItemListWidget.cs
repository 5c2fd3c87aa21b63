namespace Borlex.UI;

/// <summary>Builds one view for each element of a collection, afresh on every <c>Init</c>.</summary>
public abstract class AbstractItemListWidget<TData, TView> : Component
    where TView : Component
{
    [Authored] internal UiRect? _content;
    [Authored] internal TextLabel? _caption;

    public event Action<TView>? InstanceCreated;

    /// <summary>Kept inactive.</summary>
    [Authored] public TView ItemTemplate { get; internal set; } = null!;

    public List<TView> Views { get; } = [];

    public UiRect GetContent() => _content ?? UiRect;

    /// <summary>Replaces every listener of <see cref="InstanceCreated"/>.</summary>
    public void SubscribeInstance(Action<TView> action) => InstanceCreated = action;

    public void SubscribeClear() => InstanceCreated = null;

    public void Init(string caption, IEnumerable<TData>? items, Action<SceneObject, TData>? onItemClick = null)
    {
        _caption?.Text = caption;
        Init(items, onItemClick);
    }

    public void Init(IEnumerable<TData>? items, Action<SceneObject, TData>? onItemClick = null)
    {
        if (!this.Exists())
            return;

        Views.DestroyAll();
        ItemTemplate.SetActive(false);

        // A view that lays out its row at once would lay out the whole list again for each view.
        Layout.Batched(() =>
        {
            foreach (var data in items ?? [])
            {
                var view = ItemTemplate.Spawn(GetContent());
                OnViewCreate(view, data);
                InstanceCreated?.Invoke(view);
                Views.Add(view);
                if (onItemClick != null)
                    view.OnTap(() => onItemClick(view.SceneObject, data));
            }
        });

        OnInited();
    }

    protected virtual void OnInited()
    {
    }

    protected abstract void OnViewCreate(TView view, TData data);
}
