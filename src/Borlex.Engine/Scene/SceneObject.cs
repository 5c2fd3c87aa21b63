namespace Borlex.Engine;

/// <summary>A node of the scene tree: a name, a pose, children and components.</summary>
public partial class SceneObject : SceneEntity
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _isDying;
    private int _layer;

    /// <summary>Creates an active object. Without a parent it is a root of the scene or, in a template's builder, a prototype.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        IsPrototype = parent?.IsPrototype ?? Templates.IsBuilding;
        Link(parent);
        ActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }

    /// <summary>The index of the object's layer; see <see cref="Layers"/>.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            if (_layer == value)
                return;

            _layer = value;
            foreach (var component in _components)
                (component as ILayerListener)?.OnLayerChanged();
        }
    }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public int ChildCount => _children.Count;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>A prototype lies outside the scene: nothing in it runs, and it is only there to be copied.</summary>
    public bool IsPrototype { get; private set; }

    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; later UI children are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null)
                return;

            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>Counts deactivations, so that a routine notices one that has been undone since.</summary>
    internal int Deactivations { get; private set; }

    private bool ShouldBeActive => ActiveSelf && (Parent?.ActiveInHierarchy ?? !IsPrototype);

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsGone)
            return;

        ActiveSelf = active;
        Parent?.OnChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Moves the object to the end of another parent's children, or to the scene's root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || IsGone)
            return;
        if (parent != null && (parent.IsGone || parent.IsUnder(this)))
            throw new InvalidOperationException($"{parent.Path} cannot be the parent of {Path}.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        if (parent != null && parent.IsPrototype != IsPrototype)
            SetPrototype(parent.IsPrototype);
        Link(parent);
        MarkPoseDirty();
        OnParentChanged();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        RefreshActivity();
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for the object itself and for its descendants.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>A direct child by name, or a descendant by a path of names joined with "/".</summary>
    public SceneObject? Find(string path) =>
        path.Split('/').Aggregate<string, SceneObject?>(this, (node, name) => node?._children.Find(child => child.Name == name));

    /// <summary>Depth first, each object before its children.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() => _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public sealed override void DestroyImmediate()
    {
        if (_isDying)
            return;

        var tree = new List<SceneObject>();
        CollectDying(tree);
        foreach (var node in tree)
        {
            for (var i = 0; i < node._components.Count; i++)
                node._components[i].NotifyDestroyed();
        }

        // A destruction hook may have added children or moved some away, so the tree is walked again.
        Unlink();
        Bury();
    }

    public override string ToString() => Name;

    /// <summary>Creates an empty object of the same kind, for a copy of the tree.</summary>
    internal virtual SceneObject CloneNode(SceneObject? parent) => CopyNodeTo(new SceneObject(Name, parent));

    /// <summary>Takes a finished copy of a template into the scene.</summary>
    internal void Place(SceneObject? parent, Vector2? position)
    {
        SetPrototype(parent?.IsPrototype ?? Templates.IsBuilding);
        Link(parent);
        MarkPoseDirty();
        OnParentChanged();
        if (position is { } world)
            Position = world;
        RefreshActivity();
    }

    private protected T CopyNodeTo<T>(T copy)
        where T : SceneObject
    {
        copy._layer = _layer;
        copy.ActiveSelf = ActiveSelf;
        copy._localPosition = _localPosition;
        copy._localRotation = _localRotation;
        copy._localScale = _localScale;
        return copy;
    }

    private protected virtual void OnParentChanged()
    {
    }

    /// <summary>A child has come, gone, been reordered, switched on or off, or is waiting to be destroyed.</summary>
    private protected virtual void OnChildrenChanged()
    {
    }

    private protected override void OnDestroyScheduled() => Parent?.OnChildrenChanged();

    private void Link(SceneObject? parent)
    {
        Parent = parent;
        parent?._children.Add(this);
        parent?.OnChildrenChanged();
        if (parent == null && !IsPrototype)
            Scene.AddRoot(this);
    }

    private void Unlink()
    {
        if (Parent == null)
        {
            Scene.RemoveRoot(this);
            return;
        }

        Parent._children.Remove(this);
        Parent.OnChildrenChanged();
        Parent = null;
    }

    private void SetPrototype(bool isPrototype)
    {
        IsPrototype = isPrototype;
        foreach (var child in _children)
            child.SetPrototype(isPrototype);
    }

    // The flags of the whole tree change before any hook runs, so a hook sees its children active.
    private void RefreshActivity()
    {
        if (UpdateActiveFlags())
            SyncComponents();
    }

    private bool UpdateActiveFlags()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return false;

        ActiveInHierarchy = !ActiveInHierarchy;
        if (!ActiveInHierarchy)
            Deactivations++;
        foreach (var child in _children)
            child.UpdateActiveFlags();
        return true;
    }

    // Children go first, so that a view finds the controls it holds ready in its own creation hook.
    private void SyncComponents()
    {
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            if (child.ActiveSelf)
                child.SyncComponents();
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }

        for (var i = 0; i < _components.Count; i++)
            _components[i].SyncWithObject();
    }

    private void CollectDying(List<SceneObject> tree)
    {
        _isDying = true;
        tree.Add(this);
        foreach (var child in _children)
            child.CollectDying(tree);
    }

    private void Bury()
    {
        _isDying = true;
        ActiveInHierarchy = false;
        foreach (var component in _components.ToArray())
        {
            component.NotifyDestroyed();
            component.GoWithObject();
        }

        foreach (var child in _children.ToArray())
            child.Bury();
        _children.Clear();
        MarkGone();
    }
}
