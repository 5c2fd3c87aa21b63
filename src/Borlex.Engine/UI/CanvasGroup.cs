namespace Borlex.Engine;

/// <summary>Fades and switches off everything under it. The three settings are independent, and each is inherited.</summary>
public sealed class CanvasGroup : Component
{
    [Authored] public float Alpha { get; set => field = Mathf.Clamp01(value); } = 1f;

    /// <summary>While false the controls inside still catch taps but do not react.</summary>
    [Authored] public bool Interactable { get; set; } = true;

    /// <summary>While false taps pass through to whatever lies behind.</summary>
    [Authored] public bool BlocksTaps { get; set; } = true;

    /// <summary>False when a group on the object or above it is not interactable.</summary>
    public static bool AllowsInteraction(SceneObject? node) =>
        node == null || (Layout.Working<CanvasGroup>(node) is not { Interactable: false } && AllowsInteraction(node.Parent));

    public ValueTween<float> TweenAlpha(float end, float duration) =>
        Tween.To(() => Alpha, alpha => Alpha = alpha, end, duration).SetTarget(this);

    /// <summary>
    /// Fades out and then destroys its object. Meanwhile its controls do not react and it keeps the taps that land on it, so that
    /// a tap meant for it never reaches what lies behind; paused time does not hold it up.
    /// </summary>
    public void FadeOutAndDestroy(float duration)
    {
        (Interactable, BlocksTaps) = (false, true);
        TweenAlpha(0f, duration).IgnoreTimeScale().OnComplete(SceneObject.Destroy);
    }
}
