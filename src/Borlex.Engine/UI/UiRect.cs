namespace Borlex.Engine;

/// <summary>A scene object with a rectangle, placed in its parent's rectangle by anchors and a pivot. Y is up.</summary>
public sealed partial class UiRect : SceneObject
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f);

    public UiRect(string name, SceneObject? parent = null)
        : base(name, parent)
    {
        Layer = Layers.UI;
        Refresh();
    }

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>The point of the rectangle, as a share of it, that is the object's origin.</summary>
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    public Vector2 Size { get => Rect.Size; set => SizeDelta = value - AnchorSpan; }

    public float Width { get => Rect.Width; set => SizeDelta = _sizeDelta with { X = value - AnchorSpan.X }; }

    public float Height { get => Rect.Height; set => SizeDelta = _sizeDelta with { Y = value - AnchorSpan.Y }; }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin { get => _anchoredPosition - _sizeDelta * _pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax { get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot); set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect { get; private set; }

    public Rect WorldRect => Rect.Transformed(LocalToWorld);

    private Rect ParentRect => (Parent as UiRect)?.Rect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * _anchorMin + AnchorSpan * _pivot;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeDelta = max - min;
        _anchoredPosition = min + _sizeDelta * _pivot;
        Refresh();
    }

    public bool ContainsWorldPoint(Vector2 point) => LocalToWorld.GetDeterminant() != 0f && Rect.Contains(InverseTransformPoint(point));

    internal override SceneObject CloneNode(SceneObject? parent)
    {
        var copy = CopyNodeTo(new UiRect(Name, parent));
        (copy._anchorMin, copy._anchorMax, copy._pivot) = (_anchorMin, _anchorMax, _pivot);
        (copy._anchoredPosition, copy._sizeDelta) = (_anchoredPosition, _sizeDelta);
        copy.Refresh();
        return copy;
    }

    private protected override void OnParentChanged() => Refresh();

    private protected override void OnLocalPositionSet() => _anchoredPosition = LocalPosition - AnchorPoint;

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Refresh();
    }

    private void Refresh()
    {
        MoveLocally(AnchorPoint + _anchoredPosition);
        var size = AnchorSpan + _sizeDelta;
        var rect = new Rect(-size * _pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        for (var i = 0; i < ChildCount; i++)
            (Children[i] as UiRect)?.Refresh();
        OnRectChanged();
    }

    partial void OnRectChanged();
}
