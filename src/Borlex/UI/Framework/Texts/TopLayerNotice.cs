namespace Borlex.UI;

/// <summary>What the short-lived texts above the whole interface have in common.</summary>
internal static class TopLayerNotice
{
    private const float GROW_DURATION = 0.5f;
    private const float RISE_DURATION = 2f;
    private const float FADE_DURATION = 0.3f;

    // Of the view's width: a pill pulled onto the screen keeps its rounded ends clear of the edge.
    private const float EDGE_MARGIN = 0.03f;

    // Of the view's height: the steps in which a toast looks for room, and the gap it keeps from what it passes by.
    private const float CLEARING_STEP = 0.02f;
    private const float CONTROL_MARGIN = 0.01f;

    // Of the view's area: a picture larger than this is a ground that things stand on, which a toast may cover; a button is
    // never one.
    private const float LARGEST_CONTENT = 0.5f;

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
    /// Slides a toast up or down to a lane of its own, where it and the way it rises by <paramref name="rise"/> cover the least
    /// of the buttons, texts and pictures in sight, each counted by the share of it that is covered: a small button or a word is
    /// kept clear before a large picture.
    /// </summary>
    public static void KeepClearOfContent(SceneObject notice, UiRect rect, Vector2 rise)
    {
        var view = Camera.MainView;
        var (step, margin) = (view.Height * CLEARING_STEP, view.Height * CONTROL_MARGIN);
        var controls = ContentInSight(notice, view).Select(control => control.Expanded(margin)).ToList();
        var start = rect.WorldRect;
        var sweep = start.Union(new Rect(start.Min + rise * (notice.Parent?.WorldScale ?? Vector2.One), start.Size));
        var (best, bestCover) = (0f, Cover(sweep));
        for (var k = 1; k * step < view.Height && bestCover > 0f; k++)
        {
            foreach (var shift in (float[])[k * step, -k * step])
            {
                var place = new Rect(sweep.Min + new Vector2(0f, shift), sweep.Size);
                if (place.YMin >= view.YMin && place.YMax <= view.YMax && Cover(place) is var cover && cover < bestCover)
                    (best, bestCover) = (shift, cover);
            }
        }

        notice.Position += new Vector2(0f, best);

        float Cover(Rect place) => controls.Sum(control => Overlap(place, control) / (control.Width * control.Height));
    }

    private static float Overlap(Rect a, Rect b) =>
        MathF.Max(0f, MathF.Min(a.XMax, b.XMax) - MathF.Max(a.XMin, b.XMin)) * MathF.Max(0f, MathF.Min(a.YMax, b.YMax) - MathF.Max(a.YMin, b.YMin));

    /// <summary>
    /// Lifts a notice, puts it in its place on the field, lets it grow, rise and fade or else just stand for a time, and destroys
    /// it. It gives way to the windows that open meanwhile, since it is drawn above them, and comes back from behind them whole.
    /// </summary>
    /// <param name="place">Puts the notice in its place, and tells how far it may rise from there.</param>
    /// <returns>All that the notice covers at its full size, from where it starts to where it fades.</returns>
    public static Rect Announce(SceneObject notice, UiRect rect, TextLabel text, bool animated, float standTime, Func<SceneObject, UiRect, float> place)
    {
        Lift(notice, rect);
        var rise = place(notice, rect);
        var area = rect.WorldRect;
        var yielding = notice.AddComponent<YieldToWindows>();
        if (!animated)
        {
            yielding.Follow(null);
            notice.Destroy(standTime);
            return area;
        }

        // The grow is apart from the rise, so that a notice that has waited behind a window shows whole at once.
        var grow = notice.TweenScale(1f, GROW_DURATION).From(new Vector2(FieldNotice.LeastScale(text))).SetEase(Ease.InQuad).SetLink(notice);
        var animation = Tween.Sequence()
            .Append(notice.TweenLocalY(notice.LocalPosition.Y + rise, RISE_DURATION).SetEase(Ease.InOutQuad))
            .Append(notice.GetOrAddComponent<CanvasGroup>().TweenAlpha(0f, FADE_DURATION))
            .OnComplete(notice.Destroy)
            .SetLink(notice);
        yielding.Follow(animation, grow);
        return FieldNotice.Sweep(area, area.Center.Y, rise);
    }

    /// <summary>
    /// The buttons, texts and pictures of the open windows, or of the interface when none is open: those under a window's shade
    /// are not in sight. The surfaces that they stand on (panels, cards, pills, drawn in nine parts), large grounds and the
    /// notice itself do not count.
    /// </summary>
    private static IEnumerable<Rect> ContentInSight(SceneObject notice, Rect view)
    {
        SceneObject? root = Game.Windows.OrNull() is { OpenedWindowsCount: > 0 } windows ? windows.HOLDER : Game.HUD.OrNull()?.SceneObject;
        var buttons = root?.GetComponentsInChildren<BasicButton>().Select(button => button.UiRect.WorldRect) ?? [];
        var graphics = root?.GetComponentsInChildren<Graphic>()
            .Where(graphic => (graphic is TextLabel { Text: not "" } || graphic is Image { Sprite: { } sprite } && sprite.Border == default)
                && !graphic.SceneObject.IsUnder(notice))
            .Select(graphic => graphic.UiRect.WorldRect)
            .Where(area => area.Width * area.Height < view.Width * view.Height * LARGEST_CONTENT) ?? [];
        return buttons.Concat(graphics).Where(area => area.Overlaps(view));
    }
}
