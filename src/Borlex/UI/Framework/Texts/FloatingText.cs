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

    public bool FadeIn { get; set; }

    /// <summary>Null asks for a second tap.</summary>
    public string? Text { get => text.Text; set => text.Text = value ?? Utils.Localize("second_tap_to_continue"); }

    // Not at creation: the text and the fade flag are set after it.
    protected override void OnStart()
    {
        TopLayerNotice.Lift(SceneObject, rect);
        TopLayerNotice.KeepClearOfContent(SceneObject, rect, moveTargetVector);
        var sequence = Tween.Sequence().SetEase(easing).SetLink(this).OnKill(SceneObject.Destroy);
        if (FadeIn)
            sequence.Insert(0f, canvasGroup.TweenAlpha(1f, FADE_IN_DURATION).From(0f));
        sequence.Insert(0f, SceneObject.TweenLocalPosition(SceneObject.LocalPosition + moveTargetVector, TWEEN_DURATION));
        sequence.Insert(FadeIn ? FADE_IN_DURATION : 0f, canvasGroup.TweenAlpha(0f, TWEEN_DURATION).SetEase(Ease.InCubic));
    }

    // At once, so that it outlives a button or a window that goes in this very frame.
    protected override void OnCreate() => TopLayerNotice.Lift(SceneObject, rect);
}
