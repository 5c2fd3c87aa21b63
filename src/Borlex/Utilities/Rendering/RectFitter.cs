using System.Diagnostics.CodeAnalysis;

namespace Borlex.Utilities;

/// <summary>Scales one UI rectangle to fit inside another.</summary>
public static class RectFitter
{
    /// <param name="border">Left free on each axis, both sides together, where there is room for it.</param>
    [return: NotNullIfNotNull(nameof(target))]
    public static UiRect? FitRectTransformScale(this UiRect? target, UiRect? constraints, float border = 5f)
    {
        if (!target.Exists() || !constraints.Exists())
            return target;

        var bounds = new Vector2(Inside(constraints.Width), Inside(constraints.Height));
        target.LocalScale = MathUtils.GetScalesToFit(target.Size, bounds, keepAspectRatio: true);
        target.LocalPosition = target.Size * (target.Pivot - new Vector2(0.5f));
        return target;

        float Inside(float length) => length > border ? length - border : length;
    }
}
