namespace Borlex.Engine;

/// <summary>A value in a range, shown by a fill and a handle. One that is not interactable is a progress bar.</summary>
public sealed class Slider : Control, IPointerDownHandler, IDragHandler
{
    [Authored]
    private float _value;

    /// <summary>Stretched over the share of its parent that the value stands for, or filled to it when it is a filled image.</summary>
    [Authored] public UiRect? FillRect { get; set; }

    [Authored] public UiRect? HandleRect { get; set; }

    /// <summary>The value grows to the right or upwards.</summary>
    [Authored] public Axis Direction { get; set; }

    [Authored] public bool WholeNumbers { get; set; }

    [Authored]
    public float MinValue
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    [Authored]
    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1f;

    public UiEvent<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => _value;
        set
        {
            var previous = _value;
            _value = float.IsNaN(value) ? MinValue : Mathf.Clamp(WholeNumbers ? MathF.Round(value) : value, MinValue, MaxValue);
            Show();
            if (_value != previous)
                OnValueChanged.Invoke(_value);
        }
    }

    public float NormalizedValue
    {
        get => Mathf.InverseLerp(MinValue, MaxValue, _value);
        set => Value = Mathf.Lerp(MinValue, MaxValue, value);
    }

    bool IDragHandler.UsesDragThreshold => !IsInteractable;

    bool IDragHandler.WantsDrag(Vector2 travel) => IsInteractable;

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;

        var track = (HandleRect ?? FillRect)?.Parent as UiRect ?? UiRect;
        var axis = (int)Direction;
        NormalizedValue = Mathf.InverseLerp(track.Rect.Min[axis], track.Rect.Max[axis], pointer.LocalPosition(track)[axis]);
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        var (axis, share) = ((int)Direction, NormalizedValue);
        if (FillRect?.GetComponent<Image>() is { Mode: ImageMode.Filled } image)
            image.FillAmount = share;
        else if (FillRect != null)
            FillRect.AnchorMax = FillRect.AnchorMax.WithElement(axis, share);

        if (HandleRect == null)
            return;

        HandleRect.AnchorMin = HandleRect.AnchorMin.WithElement(axis, share);
        HandleRect.AnchorMax = HandleRect.AnchorMax.WithElement(axis, share);
    }
}
