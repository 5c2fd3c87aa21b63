using System.Diagnostics;
using Borlex.Desktop;

namespace Borlex.DevTools;

/// <summary>
/// Draws each frame of a host into a window, when there is a display, and times the frames. A frame lasts from the end of the one
/// before, so that work done between frames, as a tap's handler would do it, counts in the next.
/// </summary>
internal sealed class FrameTimer : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly GameWindow? _window;
    private long _mark = Stopwatch.GetTimestamp();

    /// <summary>Open it after the host has booted for the last time.</summary>
    public FrameTimer(HeadlessHost host)
    {
        _host = host;
        _window = Bench.HasDisplay ? Bench.OpenWindow() : null;
        host.FrameEnded += OnFrameEnded;
    }

    /// <summary>In milliseconds, since the last <see cref="Restart"/>.</summary>
    public List<double> Frames { get; } = [];

    /// <summary>The share of each frame that went to drawing it, in milliseconds.</summary>
    public List<double> Draws { get; } = [];

    public void Restart()
    {
        Frames.Clear();
        Draws.Clear();
        _mark = Stopwatch.GetTimestamp();
    }

    public void Dispose()
    {
        _host.FrameEnded -= OnFrameEnded;
        _window?.Dispose();
    }

    private void OnFrameEnded()
    {
        var drawn = Stopwatch.GetTimestamp();
        _window?.Present();
        var now = Stopwatch.GetTimestamp();
        Frames.Add(Stopwatch.GetElapsedTime(_mark, now).TotalMilliseconds);
        Draws.Add(Stopwatch.GetElapsedTime(drawn, now).TotalMilliseconds);
        _mark = now;
    }
}
