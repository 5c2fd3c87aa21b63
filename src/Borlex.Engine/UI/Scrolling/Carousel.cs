namespace Borlex.Engine;

/// <summary>
/// Beside a horizontal <see cref="ScrollView"/>: lines up the content's active children as panels and snaps one to the middle.
/// </summary>
public sealed class Carousel : Component, IEndDragHandler, IScrollHandler
{
    // A release at this speed, in canvas units per second, turns the page however short the drag was.
    private const float FLICK_SPEED = 400f;
    private const float REST_DISTANCE = 0.5f;

    private readonly List<UiRect> _panels = [];

    [Authored] public ScrollView Scroll { get; set; } = null!;

    /// <summary>From the middle of one panel to the middle of the next.</summary>
    [Authored] public float Pitch { get; set; } = 600f;

    /// <summary>The share of the remaining way that is covered per second; a huge value jumps.</summary>
    [Authored] public float SnapSpeed { get; set; } = 10f;

    /// <summary>The scale of the panels beside the middle one.</summary>
    [Authored] public float SideScale { get; set; } = 1f;

    /// <summary>Optional controls whose click steps back and forth; each hides at its end.</summary>
    [Authored] public Button? PreviousButton { get; set; }

    [Authored] public Button? NextButton { get; set; }

    public UiEvent OnPanelChanged { get; } = new();

    public UiRect Content => Scroll.Content;

    public IReadOnlyList<UiRect> Panels => _panels;

    public int CurrentPanel { get; private set; }

    private float Place => -Content.AnchoredPosition.X / Pitch;

    /// <summary>Takes in the panels that have been added or removed.</summary>
    public void UpdatePanels()
    {
        _panels.Clear();
        _panels.AddRange(Content.Children.OfType<UiRect>().Where(Layout.IsArranged));
        for (var i = 0; i < _panels.Count; i++)
        {
            _panels[i].AnchorMin = _panels[i].AnchorMax = Anchor.Center;
            _panels[i].AnchoredPosition = new Vector2(i * Pitch, 0f);
        }

        GoToPanel(CurrentPanel);
    }

    public void GoToPanel(int index)
    {
        var previous = CurrentPanel;
        CurrentPanel = Math.Clamp(index, 0, Math.Max(_panels.Count - 1, 0));
        PreviousButton?.SceneObject.SetActive(CurrentPanel > 0);
        NextButton?.SceneObject.SetActive(CurrentPanel < _panels.Count - 1);
        if (CurrentPanel != previous)
            OnPanelChanged.Invoke();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        var (nearest, speed) = (Mathf.RoundToInt(Place), Scroll.Velocity.X);
        GoToPanel(nearest == CurrentPanel && MathF.Abs(speed) > FLICK_SPEED ? nearest - Math.Sign(speed) : nearest);
    }

    public void OnScroll(PointerEvent pointer) => GoToPanel(CurrentPanel - Math.Sign(pointer.Wheel));

    protected override void OnCreate()
    {
        (Scroll.Inertia, Scroll.KeepInBounds) = (false, false);
        PreviousButton?.OnClick.AddListener(() => GoToPanel(CurrentPanel - 1));
        NextButton?.OnClick.AddListener(() => GoToPanel(CurrentPanel + 1));
    }

    protected override void OnStart() => UpdatePanels();

    protected override void OnLateUpdate()
    {
        if (!Scroll.IsDragging)
        {
            var (x, target) = (Content.AnchoredPosition.X, -CurrentPanel * Pitch);
            x = MathF.Abs(target - x) < REST_DISTANCE ? target : Mathf.Lerp(x, target, SnapSpeed * Time.RealDelta);
            Content.AnchoredPosition = Content.AnchoredPosition with { X = x };
        }

        for (var i = 0; i < _panels.Count; i++)
            _panels[i].LocalScale = new Vector2(Mathf.Lerp(1f, SideScale, MathF.Abs(i - Place)));
    }
}
