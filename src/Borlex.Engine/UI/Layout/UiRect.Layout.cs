/*
 * Reports changes of the rectangle or its children to Layout, which ignores them during its own
 * rebuild.
 */
namespace Borlex.Engine;

public sealed partial class UiRect
{
    internal bool IsLayoutPending { get; set; }

    public void SetSize(Axis axis, float size) => Size = Size.WithElement((int)axis, size);

    private protected override void OnChildrenChanged() => Layout.MarkDirty(this);

    partial void OnRectChanged() => Layout.MarkDirty(this);
}
