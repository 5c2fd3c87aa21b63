namespace Borlex.Engine;

/// <summary>
/// The top of a UI tree, which covers the main camera's view and is drawn over the whole world. Inside another canvas it does
/// nothing, unless it overrides the sorting.
/// </summary>
public sealed class Canvas : Sorted, IDrawsChildren
{
    public static readonly Vector2 ReferenceSize = new(1080f, 1920f);

    private static readonly List<Canvas> Live = [];

    /// <summary>A nested canvas is drawn at its own layer and order, free of the masks around it.</summary>
    [Authored] public bool OverrideSorting { get; set; }

    /// <summary>The override holds for taps too. Without it a lifted control shows above a shade that still takes its taps.</summary>
    [Authored] public bool OverrideTaps { get; set; }

    public bool IsRoot => SceneObject.Parent?.GetComponentInParent<Canvas>() == null;

    public Canvas Root => SceneObject.Parent?.GetComponentInParent<Canvas>()?.Root ?? this;

    private long Rank => ((long)SortingLayer << 32) + SortingOrder;

    public static Vector2 ScreenToWorld(Vector2 point) => Camera.MainView.Min + point / Screen.SafeArea.Size * Camera.MainView.Size;

    public static Vector2 WorldToScreen(Vector2 point) => (point - Camera.MainView.Min) / Camera.MainView.Size * Screen.SafeArea.Size;

    /// <summary>Brings the UI up to date with the camera, the screen and every pending layout change.</summary>
    public static void Refresh()
    {
        foreach (var canvas in Live)
            canvas.CoverView();
        Layout.Flush();
    }

    internal static void DrawAll(Painter painter)
    {
        Prepare();
        foreach (var canvas in Live)
        {
            if (!canvas.OverrideSorting && !canvas.IsRoot)
                continue;

            painter.Opacity = AlphaOf(canvas.SceneObject.Parent);
            UiDrawer.Draw(painter, canvas.SceneObject);
        }

        painter.Opacity = 1f;
    }

    /// <summary>The uppermost tap target; with a list, none, and all targets go into the list.</summary>
    internal static SceneObject? Raycast(Vector2 worldPoint, List<SceneObject>? all = null)
    {
        Prepare();
        for (var i = Live.Count - 1; i >= 0; i--)
        {
            var canvas = Live[i];
            if ((canvas.OverrideTaps || canvas.IsRoot) && BlocksTaps(canvas.SceneObject)
                && Hit(canvas.SceneObject, worldPoint, all) is { } hit)
                return hit;
        }

        return null;
    }

    protected override void OnEnable()
    {
        Live.Add(this);
        CoverView();
    }

    protected override void OnDisable() => Live.Remove(this);

    // An insertion sort: it is stable, so of two equal canvases the later is on top.
    private static void Prepare()
    {
        Refresh();
        for (var i = 1; i < Live.Count; i++)
        {
            for (var j = i; j > 0 && Live[j - 1].Rank > Live[j].Rank; j--)
                (Live[j - 1], Live[j]) = (Live[j], Live[j - 1]);
        }
    }

    private static float AlphaOf(SceneObject? node) =>
        node == null ? 1f : (Layout.Working<CanvasGroup>(node)?.Alpha ?? 1f) * AlphaOf(node.Parent);

    private static bool BlocksTaps(SceneObject? node) =>
        node == null || (Layout.Working<CanvasGroup>(node) is not { BlocksTaps: false } && BlocksTaps(node.Parent));

    private static SceneObject? Hit(SceneObject node, Vector2 point, List<SceneObject>? all)
    {
        if (!node.ActiveSelf || Layout.Working<CanvasGroup>(node) is { BlocksTaps: false }
            || Layout.Working<Mask>(node)?.Passes(point) == false)
            return null;

        for (var i = node.ChildCount - 1; i >= 0; i--)
        {
            if (Layout.Working<Canvas>(node.Children[i]) is not { OverrideTaps: true } && Hit(node.Children[i], point, all) is { } hit)
                return hit;
        }

        if (Layout.Working<Graphic>(node) is not { TapTarget: true } graphic || !graphic.UiRect.ContainsWorldPoint(point))
            return null;

        all?.Add(node);
        return all == null ? node : null;
    }

    private void CoverView()
    {
        if (!IsRoot)
            return;

        var view = Camera.MainView;
        UiRect.Size = new Vector2(ReferenceSize.Y * Screen.Aspect, ReferenceSize.Y);
        UiRect.LocalScale = new Vector2(view.Height / ReferenceSize.Y) / (UiRect.Parent?.WorldScale ?? Vector2.One);
        UiRect.Position = view.Min + view.Size * UiRect.Pivot;
    }

    [ResetOnBoot]
    private static void Reset() => Live.Clear();
}
