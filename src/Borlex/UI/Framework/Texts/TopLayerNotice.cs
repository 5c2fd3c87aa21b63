namespace Borlex.UI;

/// <summary>What the short-lived texts above the whole interface have in common.</summary>
internal static class TopLayerNotice
{
    private const float GROW_DURATION = 0.5f;
    private const float RISE_DURATION = 2f;
    private const float RISE_TO_Y = 200f;
    private const float FADE_DURATION = 0.3f;

    // Of the view's width: a pill pulled onto the screen keeps its rounded ends clear of the edge.
    private const float EDGE_MARGIN = 0.03f;

    /// <summary>Moves a notice under the HUD's top layer, and sideways until its rectangle is on the screen with a margin.</summary>
    public static void Lift(SceneObject notice, UiRect rect)
    {
        if (Game.HUD.OrNull()?.HudTopLayer is { } layer)
            notice.SetParent(layer, keepWorldPose: true);
        notice.LocalScale = Vector2.One;
        Layout.Rebuild(rect);
        var (area, view) = (rect.WorldRect, Camera.MainView);
        var (left, right) = (view.XMin + view.Width * EDGE_MARGIN, view.XMax - view.Width * EDGE_MARGIN);
        notice.Position += Vector2.Right * (area.XMax > right ? right - area.XMax : MathF.Max(left - area.XMin, 0f));
    }

    /// <summary>
    /// Lifts a notice, lets it grow, rise and fade or else just stand for a time, and destroys it. It gives way to the windows
    /// that open meanwhile, since it is drawn above them.
    /// </summary>
    public static void Announce(SceneObject notice, UiRect rect, bool animated, float standTime)
    {
        Lift(notice, rect);
        var yielding = notice.AddComponent<YieldToWindows>();
        if (!animated)
        {
            yielding.Follow(null);
            notice.Destroy(standTime);
            return;
        }

        var animation = Tween.Sequence()
            .Append(notice.TweenScale(1f, GROW_DURATION).From(Vector2.Zero).SetEase(Ease.InQuad))
            .Join(notice.TweenLocalY(RISE_TO_Y, RISE_DURATION).SetEase(Ease.InOutQuad))
            .Append(notice.GetOrAddComponent<CanvasGroup>().TweenAlpha(0f, FADE_DURATION))
            .OnComplete(notice.Destroy)
            .SetLink(notice);
        yielding.Follow(animation);
    }
}
