/*
 * Keeps registered work items with the frame they joined in, and advances each once per Update
 * until it reports that it is finished or throws.
 */
using R3;

namespace Borlex.Engine;

/// <summary>Drives the per-frame observables. Work registered during a frame first runs in the next one.</summary>
internal sealed class EngineFrameProvider : FrameProvider
{
    private readonly List<(IFrameRunnerWorkItem Work, int Frame)> _items = [];

    public int Count => _items.Count;

    public override long GetFrameCount() => Time.Frame;

    public override void Register(IFrameRunnerWorkItem callback) => _items.Add((callback, Time.Frame));

    public void Update()
    {
        var kept = 0;
        // Count is read afresh because work may register more work while running. Such items carry
        // the current frame, so they are kept without being run, and survivors slide down over
        // finished ones.
        for (var i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            if (item.Frame == Time.Frame || Step(item.Work))
                _items[kept++] = item;
        }

        _items.RemoveRange(kept, _items.Count - kept);
    }

    private static bool Step(IFrameRunnerWorkItem work)
    {
        try
        {
            return work.MoveNext(Time.Frame);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }
}
