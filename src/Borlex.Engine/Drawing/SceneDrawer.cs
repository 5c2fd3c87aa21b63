/*
 * Works in two passes over a shared stack: Collect walks the tree and pushes what is to be drawn,
 * then DrawCollected sorts that stretch, draws it and pops it. A sorting group is pushed as a
 * single item; at its turn DrawTree handles its contents higher on the stack, while the outer pass
 * is still under way. Items and Keys must therefore grow and shrink together.
 */
using System.Runtime.InteropServices;

namespace Borlex.Engine;

/// <summary>Finds the renderers in view, sorts them and draws them.</summary>
public static partial class SceneDrawer
{
    // One stack serves every nested group, so that a frame allocates nothing.
    private static readonly List<Sorted> Items = [];
    private static readonly List<SortKey> Keys = [];

    /// <summary>Draws the renderers of an object and its descendants here and now, as if they were a sorting group.</summary>
    public static void DrawTree(Painter painter, SceneObject root)
    {
        var start = Items.Count;
        Collect(root, painter.View, isTop: true, byHeight: false);
        DrawCollected(painter, start);
    }

    /// <summary>
    /// Expects an empty stack, since it sorts and draws from index 0.
    /// </summary>
    internal static void DrawWorld(Painter painter)
    {
        for (var i = 0; i < Scene.Roots.Count; i++)
            Collect(Scene.Roots[i], painter.View, isTop: false, byHeight: true);
        DrawCollected(painter, 0);
    }

    internal static void DrawOverlay(Painter painter) => DrawCanvases(painter);

    /// <summary>The UI, over the whole world.</summary>
    static partial void DrawCanvases(Painter painter);

    private static void Collect(SceneObject node, in Rect view, bool isTop, bool byHeight)
    {
        if (!node.ActiveInHierarchy)
            return;

        var start = Items.Count;
        var descend = true;
        foreach (var component in node.ComponentSpan)
        {
            if (component is SortingGroup { IsActiveAndEnabled: true } group && !isTop)
            {
                // Renderers standing before the group on this object are already pushed; they are
                // dropped because DrawTree collects them again. There isTop keeps the group from
                // finding itself and recursing without end.
                DropFrom(start);
                Add(group, byHeight);
                return;
            }

            if (component is Renderer { IsActiveAndEnabled: true } renderer && renderer.Bounds.Overlaps(view))
                Add(renderer, byHeight);
            descend &= component is not IDrawsChildren;
        }

        foreach (var child in descend ? node.ChildSpan : [])
            Collect(child, view, isTop: false, byHeight);
    }

    private static void Add(Sorted item, bool byHeight)
    {
        // A negative order borrows from the layer without mixing bands: layer 1 with order -5
        // gives 4294967291, still above layer 0's greatest, 2147483647.
        var band = ((long)item.SortingLayer << 32) + item.SortingOrder;
        Keys.Add(new SortKey(band, byHeight ? item.SceneObject.Position.Y : 0f, Items.Count));
        Items.Add(item);
    }

    private static void DrawCollected(Painter painter, int start)
    {
        var end = Keys.Count;
        CollectionsMarshal.AsSpan(Keys)[start..].Sort();
        for (var i = start; i < end; i++)
        {
            // An item that throws is logged and passed over, so the rest are drawn and the stack
            // is still popped.
            try
            {
                Draw(painter, Items[Keys[i].Index]);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }

        DropFrom(start);
    }

    private static void Draw(Painter painter, Sorted item)
    {
        if (item is not Renderer renderer)
            DrawTree(painter, item.SceneObject);
        else if (renderer.MaskInteraction == MaskInteraction.None)
            renderer.Draw(painter);
        else
            SpriteMask.DrawMasked(renderer, painter);
    }

    private static void DropFrom(int start)
    {
        Items.RemoveRange(start, Items.Count - start);
        Keys.RemoveRange(start, Keys.Count - start);
    }

    [ResetOnBoot]
    private static void Reset() => DropFrom(0);

    private readonly record struct SortKey(long Band, float Height, int Index) : IComparable<SortKey>
    {
        /// <summary>
        /// The sort is not stable, so the index settles ties in tree order. Height compares in
        /// reverse to put the greater Y first.
        /// </summary>
        public int CompareTo(SortKey other) =>
            Band != other.Band ? Band.CompareTo(other.Band)
            : Height != other.Height ? other.Height.CompareTo(Height)
            : Index - other.Index;
    }
}
