/*
 * Checks on scroll changes which view edges the marked element has crossed, and shows either the
 * element or its clone by swapping their alpha. The Element getter builds the clone on first use,
 * and searches again once the element no longer exists.
 */
namespace Borlex.UI;

/// <summary>Beside a scroll view: when the marked element scrolls out, pins a copy of it to the edge that it crossed.</summary>
public sealed class StickyScrollController : Component
{
    private const Sides SIDEWAYS = Sides.Left | Sides.Right;
    private const Sides UPRIGHT = Sides.Top | Sides.Bot;

    [Authored] internal Sides ignoreSides;

    private StickyScrollElement? element;
    private StickyScrollElement? clone;
    private Sides? _loggedSides;

    public StickyScrollElement? Element
    {
        get
        {
            if (!element.Exists())
                FindElement();
            return element;
        }
    }

    public static int CountInsideCorners(UiRect target, Rect bounds) => target.WorldCorners().Count(bounds.Contains);

    protected override void OnStart() =>
        SceneObject.RequireComponent<ScrollView>().OnValueChanged.AddListener(_ => OnScrollValueChanged2());

    private static float EdgeShare(Sides crossed, Sides low, Sides high) => crossed == low ? 0f : crossed == high ? 1f : 0.5f;

    private void FindElement()
    {
        // Destroyed at once, since the clone lies under this object and the search below could
        // find it instead of a new element.
        clone?.SceneObject.DestroyImmediate();
        element = GetComponentInChildren<StickyScrollElement>();
        clone = element?.Instantiate(SceneObject);
        if (element == null || clone == null)
            return;

        clone.SceneObject.GetOrAddComponent<LayoutElement>().IgnoreLayout = true;
        clone.AttachForSizeSetter(element);
        // Reads Element again, so the field must already be set or the search would recurse.
        OnScrollValueChanged2();
    }

    private void OnScrollValueChanged2()
    {
        if (Element is not { } original || clone == null)
            return;

        var sides = CountInsideCornersWithIgnore(original.Rect.WorldRect, UiRect.WorldRectReal());
        if (sides != _loggedSides)
            Log.Info($"sides: {_loggedSides = sides}");

        (original.Alpha, clone.Alpha) = sides == Sides.None ? (1f, 0f) : (0f, 1f);
        if (sides == Sides.None)
            return;

        var (copy, sideways, upright) = (clone.Rect, sides & SIDEWAYS, sides & UPRIGHT);
        // A crossed edge sets the anchor and pivot: Top with Left gives (0, 1), the top left
        // corner. Bot alone gives (0.5, 0), and X is then taken from the element's centre below,
        // so the copy still follows it along the free axis.
        copy.AnchorMin = copy.AnchorMax = copy.Pivot =
            new Vector2(EdgeShare(sideways, Sides.Left, Sides.Right), EdgeShare(upright, Sides.Bot, Sides.Top));
        copy.AnchoredPosition = Vector2.Zero;
        var free = original.Rect.WorldRect.Center;
        copy.Position = new Vector2(sideways == Sides.None ? free.X : copy.Position.X, upright == Sides.None ? free.Y : copy.Position.Y);
    }

    /// <summary>
    /// Ignored edges are masked out, so crossing only those leaves the element itself showing.
    /// </summary>
    private Sides CountInsideCornersWithIgnore(Rect target, Rect view) => ~ignoreSides & (
        (target.XMax > view.XMax ? Sides.Right : Sides.None)
        | (target.XMin < view.XMin ? Sides.Left : Sides.None)
        | (target.YMax > view.YMax ? Sides.Top : Sides.None)
        | (target.YMin < view.YMin ? Sides.Bot : Sides.None));
}
