using System.Runtime.InteropServices;

namespace Borlex.Engine;

public partial class SceneObject
{
    /// <summary>For walks that run every frame and change nothing in the tree.</summary>
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(_children);

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);
}
