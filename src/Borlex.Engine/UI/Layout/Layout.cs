namespace Borlex.Engine;

/// <summary>
/// Runs the layout groups and size fitters: by itself at the end of a frame in which they changed, or at once on request.
/// </summary>
public static class Layout
{
    private static readonly List<UiRect> Pending = [];
    private static readonly List<UiRect> Held = [];
    private static bool _isRebuilding;
    private static int _holdDepth;

    /// <summary>Lays out a rectangle, everything in it and the groups around it now, or as <see cref="Batched"/> ends.</summary>
    public static void Rebuild(UiRect rect)
    {
        if (!rect.Exists() || _isRebuilding)
            return;

        if (_holdDepth > 0)
        {
            var root = Outermost(rect);
            if (!Held.Contains(root))
                Held.Add(root);
            return;
        }

        _isRebuilding = true;
        try
        {
            var root = Outermost(rect);
            Arrange(root, Axis.Horizontal);
            Arrange(root, Axis.Vertical);
        }
        finally
        {
            _isRebuilding = false;
        }
    }

    /// <summary>
    /// Builds a piece with the rebuilds that it asks for held back, and does each of them once when it ends, before it returns.
    /// Each row of a list that lays itself out at once would otherwise lay out the whole list again.
    /// </summary>
    public static void Batched(Action build)
    {
        _holdDepth++;
        try
        {
            build();
        }
        finally
        {
            if (--_holdDepth == 0)
                RebuildHeld();
        }
    }

    public static void MarkDirty(SceneObject? node)
    {
        if (_isRebuilding || node is not UiRect { ActiveInHierarchy: true } rect)
            return;

        var root = Outermost(rect);
        if (root.IsLayoutPending || (Working<LayoutGroup>(root) == null && Working<SizeFitter>(root) == null))
            return;

        root.IsLayoutPending = true;
        Pending.Add(root);
    }

    /// <summary>Does every rebuild that is waiting for the end of the frame.</summary>
    public static void Flush()
    {
        for (var i = 0; i < Pending.Count; i++)
        {
            if (Pending[i].IsLayoutPending)
                Rebuild(Pending[i]);
        }

        Pending.Clear();
    }

    /// <summary>The size that a rectangle asks of its group: its element's, else its fitter's, else the one it has.</summary>
    internal static float WantedSize(UiRect rect, Axis axis)
    {
        var element = Working<LayoutElement>(rect);
        return element?.Preferred(axis) ?? Working<SizeFitter>(rect)?.Measure(axis)
            ?? (element?.Flexible(axis) > 0f ? 0f : rect.Size[(int)axis]);
    }

    internal static bool IsArranged(UiRect rect) =>
        rect is { ActiveSelf: true, IsDestroyPending: false } && Working<LayoutElement>(rect) is not { IgnoreLayout: true };

    internal static T? Working<T>(SceneObject? node)
        where T : Component => node?.GetComponent<T>() is { Enabled: true } component ? component : null;

    private static LayoutGroup? GroupOf(UiRect rect) => IsArranged(rect) ? Working<LayoutGroup>(rect.Parent) : null;

    private static UiRect Outermost(UiRect rect)
    {
        while (GroupOf(rect) is { } group)
            rect = group.UiRect;
        return rect;
    }

    private static void Arrange(UiRect rect, Axis axis)
    {
        rect.IsLayoutPending = false;
        if (GroupOf(rect) == null && Working<SizeFitter>(rect)?.Measure(axis) is { } size)
            rect.SetSize(axis, size);

        Working<LayoutGroup>(rect)?.Arrange(axis);
        for (var i = 0; i < rect.ChildCount; i++)
        {
            if (rect.Children[i] is UiRect { ActiveSelf: true } child)
                Arrange(child, axis);
        }
    }

    private static void RebuildHeld()
    {
        var held = Held.ToArray();
        Held.Clear();
        foreach (var root in held)
            Rebuild(root);
    }

    [ResetOnBoot]
    private static void Reset()
    {
        Pending.Clear();
        Held.Clear();
        _holdDepth = 0;
    }
}
