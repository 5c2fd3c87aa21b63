namespace Borlex.UI;

/// <summary>A cell of the roulette.</summary>
public sealed class LuckyTrainAbilityView : AbilityItemView
{
    [Authored] internal Image highlightImage = null!;

    private Tween? _fade;

    /// <summary>Lights up and fades.</summary>
    public void Flash(float seconds)
    {
        _fade?.Kill();
        highlightImage.Color = Color.White;
        _fade = highlightImage.TweenAlpha(0f, seconds);
    }

    public void EndFlash() => _fade?.Kill(complete: true);
}
