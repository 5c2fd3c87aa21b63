namespace Borlex.UI;

/// <summary>Scales a rectangle evenly so that it fits inside another.</summary>
public sealed class RectScalerToFit : Component
{
    [Authored] internal UiRect? target;

    protected override void OnLateUpdate()
    {
        if (target.Exists())
            UiRect.LocalScale = MathUtils.GetScalesToFit(UiRect.Size, target.Size, keepAspectRatio: true);
    }
}
