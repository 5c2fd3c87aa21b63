namespace Borlex.Engine;

/// <summary>The enabled components that override one callback, in the order they joined. It may change while it runs.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component> _members = [];

    // A component that is switched off stays listed until the next run, so pooling it costs no search.
    public void Add(Component component)
    {
        if ((component.ListedHooks & Bit) != 0)
            return;

        component.ListedHooks |= Bit;
        _members.Add(component);
    }

    public void Run()
    {
        var count = _members.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = _members[i];
            if (!component.IsActiveAndEnabled)
            {
                component.ListedHooks &= ~Bit;
                continue;
            }

            // Storing a reference checks its type, so the list is only written where a removal has left a gap.
            if (kept < i)
                _members[kept] = component;
            kept++;
            if (component.HasStarted || hook > Hook.OnLateUpdate)
                component.Call(hook);
        }

        _members.RemoveRange(kept, count - kept);
    }

    private int Bit => 1 << (int)hook;
}
