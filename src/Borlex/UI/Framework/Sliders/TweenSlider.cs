namespace Borlex.UI;

/// <summary>A progress bar that keeps the value it shows apart from the real one, so that it can glide.</summary>
public class TweenSlider<T> : Component
    where T : struct
{
    private const float EARLY_SHARE = 0.3f;

    [Authored] internal TextLabel? text;

    /// <summary>The length of a glide, in seconds.</summary>
    [Authored] internal float TIME_DISPLAY_UPDATE = 1f;

    private IDisposable? textUpdateSub;

    public ReactiveProperty<T> DisplayValue { get; } = new();

    public ReactiveProperty<T> RealValue { get; } = new();

    public ReactiveProperty<bool> IsMoving { get; } = new();

    public bool HasText => text.Exists();

    /// <summary>Until this many seconds into a glide, a new target goes on at speed instead of easing in again.</summary>
    protected float TIME_DISPLAY_UPDATE_STARTED => EARLY_SHARE * TIME_DISPLAY_UPDATE;

    protected Slider? Slider { get; private set; }

    protected Tween? ChangeTween { get; set; }

    /// <summary>The range is the slider's own, so there is nothing to set here.</summary>
    public virtual void Init(T min, T max, T current)
    {
    }

    public virtual void Set(T value, bool instant = false)
    {
        RealValue.Value = value;
        if (!instant)
        {
            IsMoving.Value = true;
            return;
        }

        ChangeTween?.Kill();
        DisplayValue.Value = value;
    }

    public void SetupText(TextLabel? label)
    {
        textUpdateSub?.Dispose();
        text = label;
        if (label != null)
            textUpdateSub = DisplayValue.Subscribe(UpdateText).AddTo(label);
    }

    protected sealed override void OnCreate() => OnAwake();

    protected sealed override void OnUpdate() => IsMovingUpdate();

    protected virtual void OnAwake()
    {
        Slider = GetComponent<Slider>();
        if (Slider == null)
            GameLogger.Error($"{SceneObject.Name} has no slider for ValueSlider component");
        RealValue.Subscribe(UpdateDisplay).AddTo(this);
        SetupText(text);
    }

    protected virtual void IsMovingUpdate() => IsMoving.Value = !EqualityComparer<T>.Default.Equals(DisplayValue.Value, RealValue.Value);

    protected virtual void UpdateDisplay(T value) => DisplayValue.Value = value;

    protected virtual void UpdateText(T value) => text?.Text = value.ToString();
}
