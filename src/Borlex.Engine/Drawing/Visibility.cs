/*
 * Polls whether a listener's renderer meets the main camera's view and calls the listener only
 * when that changes. Components enter through Enlist and leave when Update finds them destroyed;
 * disabled ones stay but are not checked. The dictionary keeps a re-enabled component from being
 * entered twice.
 */
namespace Borlex.Engine;

/// <summary>Calls the <see cref="IVisibilityListener"/>s.</summary>
internal static class Visibility
{
    private static readonly List<Watch> Watches = [];
    private static readonly Dictionary<Component, Watch> ByComponent = [];

    /// <summary>Called whenever a component is enabled.</summary>
    public static void Enlist(Component component)
    {
        if (component is not IVisibilityListener listener)
            return;

        if (!ByComponent.TryGetValue(component, out var watch))
            Watches.Add(ByComponent[component] = watch = new Watch(component, listener));
        // Forgetting the last state lets a re-enabled listener hear again that it is visible.
        watch.IsVisible = false;
    }

    public static void Update()
    {
        var view = Camera.MainView;
        // Components enlisted by callbacks during the loop land past count and wait for the next
        // Update. With 5 entries, one destroyed and one added, kept ends at 4: only slot 4 is
        // removed, and the newcomer moves into it.
        var (count, kept) = (Watches.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var watch = Watches[i];
            if (!watch.Component.Exists())
            {
                ByComponent.Remove(watch.Component);
                continue;
            }

            if (kept < i)
                Watches[kept] = watch;
            kept++;
            if (watch.Component.IsActiveAndEnabled)
                watch.Check(view);
        }

        Watches.RemoveRange(kept, count - kept);
    }

    [ResetOnBoot]
    private static void Reset()
    {
        Watches.Clear();
        ByComponent.Clear();
    }

    private sealed class Watch(Component component, IVisibilityListener listener)
    {
        private Renderer? _found;

        public Component Component { get; } = component;

        public bool IsVisible { get; set; }

        public void Check(Rect view)
        {
            // The search is repeated only while its cached result is null or destroyed.
            var renderer = listener.WatchedRenderer ?? (_found = _found.OrNull() ?? Component.GetComponentInChildren<Renderer>());
            if (IsVisible == (renderer is { IsActiveAndEnabled: true } && renderer.Bounds.Overlaps(view)))
                return;

            IsVisible = !IsVisible;
            Log.Guard(IsVisible ? listener.OnBecameVisible : listener.OnBecameInvisible);
        }
    }
}
