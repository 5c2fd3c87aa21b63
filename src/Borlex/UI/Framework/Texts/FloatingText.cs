namespace Borlex.UI;

/// <summary>A short message that rises and fades above the whole interface, and then destroys itself.</summary>
public sealed class FloatingText : Component
{
    [Authored] internal UiRect rect = null!;
    [Authored] internal TextLabel text = null!;
    [Authored] internal CanvasGroup canvasGroup = null!;
    [Authored] internal Vector2 moveTargetVector;
    [Authored] internal Ease easing = Ease.Linear;
    [Authored] internal float TWEEN_DURATION = 2f;
    [Authored] internal float FADE_IN_DURATION = 0.5f;

    // Where it stands and how far it has risen from there: a list that scrolls under it carries its place along.
    private Vector2 _place;
    private Vector2 _risen;
    private (ScrollView List, Vector2 At)? _under;

    public bool FadeIn { get; set; }

    /// <summary>Null asks for a second tap.</summary>
    public string? Text { get => text.Text; set => text.Text = value ?? Utils.Localize("second_tap_to_continue"); }

    // Not at creation: the text and the fade flag are set after it.
    protected override void OnStart()
    {
        TopLayerNotice.Lift(SceneObject, rect);
        TopLayerNotice.KeepClearOfContent(SceneObject, rect, moveTargetVector);
        _place = SceneObject.LocalPosition;
        _under = TopLayerNotice.ListUnder(rect.WorldRect) is { } list ? (list, list.Content.Position) : null;
        var sequence = Tween.Sequence().SetEase(easing).SetLink(this).OnKill(SceneObject.Destroy);
        if (FadeIn)
            sequence.Insert(0f, canvasGroup.TweenAlpha(1f, FADE_IN_DURATION).From(0f));
        sequence.Insert(0f, Tween.To(() => _risen, risen => _risen = risen, moveTargetVector, TWEEN_DURATION));
        sequence.Insert(FadeIn ? FADE_IN_DURATION : 0f, canvasGroup.TweenAlpha(0f, TWEEN_DURATION).SetEase(Ease.InCubic));
    }

    // Over a list that scrolls, it keeps to its gap among the rows, and looks for another place once it would stand out of the
    // list's view, or where it stands partly over the list.
    protected override void OnLateUpdate()
    {
        if (_under is var (list, at) && list.Exists() && list.Content.Position != at)
        {
            var view = list.Viewport.WorldRect;
            if (view.Contains(rect.WorldRect.Min) && view.Contains(rect.WorldRect.Max))
                SceneObject.Position += list.Content.Position - at;
            if (!view.Contains(rect.WorldRect.Min) || !view.Contains(rect.WorldRect.Max))
                TopLayerNotice.KeepClearOfContent(SceneObject, rect, moveTargetVector - _risen);
            _place = SceneObject.LocalPosition - _risen;
            _under = TopLayerNotice.ListUnder(rect.WorldRect) is { } next ? (next, next.Content.Position) : null;
        }

        SceneObject.LocalPosition = _place + _risen;
    }

    // At once, so that it outlives a button or a window that goes in this very frame.
    protected override void OnCreate() => TopLayerNotice.Lift(SceneObject, rect);
}
