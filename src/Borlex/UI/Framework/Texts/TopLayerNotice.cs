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
    private const float CLEARING_STEP = 0.005f;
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
    /// of the titles, ribbons and art in sight, and then the least of the buttons, texts and pictures, each counted by the share
    /// of it that is covered: a small button or a word is kept clear before a large picture. Where the lanes above and below it
    /// are no clearer, it tries them in the middle of the screen too.
    /// </summary>
    public static void KeepClearOfContent(SceneObject notice, UiRect rect, Vector2 rise)
    {
        var view = Camera.MainView;
        var (step, margin) = (view.Height * CLEARING_STEP, view.Height * CONTROL_MARGIN);
        var root = RootInSight();
        var kept = KeptClear(root).Select(area => area.Expanded(margin)).ToList();
        var controls = ContentInSight(root, notice, view).Select(control => control.Expanded(margin)).ToList();
        var start = rect.WorldRect;
        var sweep = start.Union(new Rect(start.Min + rise * (notice.Parent?.WorldScale ?? Vector2.One), start.Size));
        var across = (float[])[0f, MathF.Round(view.Center.X - sweep.Center.X, 4)];
        var (best, bestCover) = (Vector2.Zero, Cover(sweep));
        for (var k = 0; k * step < view.Height && bestCover != default; k++)
        {
            foreach (var shift in across.SelectMany(x => ((float[])[k * step, -k * step]).Select(y => new Vector2(x, y))))
            {
                var place = new Rect(sweep.Min + shift, sweep.Size);
                if (place.YMin >= view.YMin && place.YMax <= view.YMax && Cover(place) is var cover && cover.CompareTo(bestCover) < 0)
                    (best, bestCover) = (shift, cover);
            }
        }

        notice.Position += best;

        (float Kept, float Content) Cover(Rect place) => (Share(kept, place), Share(controls, place));
    }

    /// <summary>The scrolling list in sight whose view the area meets, the innermost where lists nest.</summary>
    public static ScrollView? ListUnder(Rect area) => RootInSight()?.GetComponentsInChildren<ScrollView>()
        .Where(list => list.SceneObject.ActiveInHierarchy && list.Viewport.WorldRect.Overlaps(area)).LastOrDefault();

    private static float Share(List<Rect> areas, Rect place) => areas.Sum(area => Overlap(place, area) / (area.Width * area.Height));

    private static float Overlap(Rect a, Rect b) =>
        MathF.Max(0f, MathF.Min(a.XMax, b.XMax) - MathF.Max(a.XMin, b.XMin)) * MathF.Max(0f, MathF.Min(a.YMax, b.YMax) - MathF.Max(a.YMin, b.YMin));

    /// <summary>
    /// Lifts a notice, puts it in its place on the field, lets it grow, rise and fade or else just stand for a time, and destroys
    /// it. It gives way to the windows that open meanwhile, since it is drawn above them, and comes back from behind them whole;
    /// it goes with the level.
    /// </summary>
    /// <param name="place">Puts the notice in its place, and tells how far it may rise from there.</param>
    /// <returns>All that the notice covers at its full size, from where it starts to where it fades.</returns>
    public static Rect Announce(SceneObject notice, UiRect rect, TextLabel text, bool animated, float standTime, Func<SceneObject, UiRect, float> place)
    {
        Lift(notice, rect);
        GoesWithLevel.Bind(notice);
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
    /// The buttons, texts and pictures in sight. The surfaces that they stand on (panels, cards, pills, drawn in nine parts), large
    /// grounds and the notice itself do not count, nor a picture whose art is marked, which counts by its mark.
    /// </summary>
    private static IEnumerable<Rect> ContentInSight(SceneObject? root, SceneObject notice, Rect view)
    {
        var buttons = root?.GetComponentsInChildren<BasicButton>().Where(button => !HoldsArt(button.UiRect)).Select(button => button.UiRect.WorldRect) ?? [];
        var graphics = root?.GetComponentsInChildren<Graphic>()
            .Where(graphic => (graphic is TextLabel { Text: not "" } || graphic is Image { Sprite: { } sprite } && sprite.Border == default)
                && !graphic.SceneObject.IsUnder(notice) && !HoldsArt(graphic.UiRect))
            .Select(graphic => graphic.UiRect.WorldRect)
            .Where(area => area.Width * area.Height < view.Width * view.Height * LARGEST_CONTENT) ?? [];
        return buttons.Concat(graphics).Where(area => area.Overlaps(view));

        static bool HoldsArt(UiRect rect) => rect.Children.Any(child => child.GetComponent<KeepClear>() != null);
    }

    /// <summary>The titles, ribbons and art in sight, which their templates mark.</summary>
    private static IEnumerable<Rect> KeptClear(SceneObject? root) => root?.GetComponentsInChildren<KeepClear>()
        .Where(mark => mark.GetComponent<TextLabel>() is not { Text: "" })
        .Select(mark => mark.UiRect.WorldRect)
        .Where(area => area.Width > 0f && area.Height > 0f) ?? [];

    /// <summary>The windows in sight, or the interface when none shows: what lies under a window's shade is not in sight.</summary>
    private static SceneObject? RootInSight() => Game.Windows.OrNull() is { } windows
        && (windows.OpenedWindowsCount > 0 || windows.HOLDER.Children.Any(child => child is { IsDestroyPending: false, ActiveInHierarchy: true }))
        ? windows.HOLDER
        : Game.HUD.OrNull()?.SceneObject;
}
