namespace Borlex.Network;

/// <summary>
/// Joins what the old and the new socket of a pool carried while one replaced the other. The new socket has every message sent
/// after it subscribed; the old one has those sent before, and some of the same, until it closed. Messages carry no id, so the
/// old socket's tail that the new socket also holds, in the same order, is taken as those same messages.
/// </summary>
internal static class PushOverlap
{
    /// <param name="delivered">What the old socket delivered after the new one had been asked for.</param>
    /// <param name="drained">What the old socket received after the new one had opened, held back.</param>
    /// <param name="heldBack">What the new socket received until the old one closed.</param>
    /// <returns>What is still to be delivered, in order.</returns>
    public static List<string> Merge(IReadOnlyList<string> delivered, IReadOnlyList<string> drained, IReadOnlyList<string> heldBack)
    {
        List<string> old = [.. delivered, .. drained];
        var repeats = new HashSet<int>();
        var firstShared = old.Count;
        for (var held = heldBack.Count; firstShared > 0 && held > 0; firstShared--)
        {
            held = LastIndexOf(heldBack, old[firstShared - 1], held - 1);
            if (held < 0)
                break;
            if (firstShared - 1 < delivered.Count)
                repeats.Add(held);
        }

        return [.. drained.Take(Math.Max(0, firstShared - delivered.Count)), .. heldBack.Where((_, index) => !repeats.Contains(index))];
    }

    private static int LastIndexOf(IReadOnlyList<string> messages, string message, int from)
    {
        for (var index = from; index >= 0; index--)
        {
            if (messages[index] == message)
                return index;
        }

        return -1;
    }
}
