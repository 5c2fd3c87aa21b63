namespace Borlex.UI;

/// <summary>Where UI rectangles lie in the world and on the screen, and whether they show.</summary>
public static class RendererExtensions
{
    extension(UiRect rect)
    {
        /// <summary>A corner of the rectangle is on the screen.</summary>
        public bool IsVisible() => HasCornerIn(rect, Screen.SafeArea);

        public bool IsVisibleIn(UiRect check) => HasCornerIn(rect, check.ToScreenSpaceRect());

        public Rect ToScreenSpaceRect()
        {
            var min = Canvas.WorldToScreen(rect.TransformPoint(rect.Rect.Min));
            return new Rect(min, Canvas.WorldToScreen(rect.TransformPoint(rect.Rect.Max)) - min);
        }

        public Vector2[] WorldCorners() =>
            [.. ((Vector2[])[Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight])
                .Select(corner => rect.TransformPoint(rect.Rect.Min + rect.Size * corner))];

        /// <summary>Of the rectangle's size, centred on its pivot.</summary>
        public Rect WorldRect2() => Rect.FromCenter(rect.Position, rect.Size * rect.WorldScale);

        public Rect WorldRectReal() => rect.WorldRect2();

        /// <param name="allowInverse">A rectangle of negative size counts as its positive twin.</param>
        public bool Overlaps(UiRect other, bool allowInverse = false)
        {
            var (a, b) = (rect.WorldRect2(), other.WorldRect2());
            return allowInverse ? Rect.FromCorners(a.Min, a.Max).Overlaps(Rect.FromCorners(b.Min, b.Max)) : a.Overlaps(b);
        }
    }

    /// <summary>Like <c>WorldRect2</c>, of the size delta.</summary>
    public static Rect WorldRect(UiRect rect) => Rect.FromCenter(rect.Position, rect.SizeDelta * rect.WorldScale);

    private static bool HasCornerIn(UiRect rect, Rect screenArea) => rect.Parent != null && rect.WorldCorners()
        .Select(Canvas.WorldToScreen)
        .Any(point => screenArea.Contains(point) && point.X < screenArea.XMax && point.Y < screenArea.YMax);
}
