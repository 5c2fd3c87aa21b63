using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;

namespace Borlex.Desktop;

/// <summary>Runs the engine in a window: it boots on creation, and <see cref="Run"/> returns when the player leaves.</summary>
public sealed class DesktopHost : IDisposable
{
    private const double NANOSECONDS = 1e9;

    /// <summary>Begins the line that tells of the first usable frame.</summary>
    public const string USABLE_REPORT = "Usable after";

    private static readonly PosixSignal[] QuitSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly IDisposable _folderLock;
    private readonly PosixSignalRegistration[] _signals;
    private readonly AudioOutput _audio;

    /// <param name="windowHeight">In the desktop's points; by default, what fits the display.</param>
    /// <exception cref="StartupException">The data folder, the display or OpenGL cannot be used.</exception>
    public DesktopHost(LaunchOptions options, int? windowHeight = null)
    {
        _folderLock = DataFolderLock.Acquire(options.DataFolder);
        Window = new GameWindow(windowHeight);
        Application.Boot(new BootOptions(options.DataFolder) { ScreenSize = Window.ScreenSize });
        Log.Written += PrintError;
        Device.Current = new DesktopDevice(Window.Gl, needsNetwork: options.Server is { IsLoopback: false });
        _signals = [.. QuitSignals.Select(signal => PosixSignalRegistration.Create(signal, QuitInGoodOrder))];
        Window.Show();
        _audio = new AudioOutput();
    }

    public GameWindow Window { get; }

    /// <param name="isUsable">Whether the player can act on what is drawn. The first frame where it holds is reported, with the time
    /// since the process began, on the standard output and in the log.</param>
    public void Run(Func<bool>? isUsable = null)
    {
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        while (!Application.IsQuitRequested)
        {
            SDL3.SDL_DelayNS((ulong)(pacer.Wait(clock.Elapsed.TotalSeconds) * NANOSECONDS));
            WindowEvents.Pump(Window);
            pacer.Advance(clock.Elapsed.TotalSeconds, Application.Tick);
            if (Window.IsHidden)
                continue;

            Window.Present();
            if (isUsable?.Invoke() == true)
            {
                ReportUsable();
                // The windows' pictures first, while the menu idles.
                SvgPictures.WarmUp("UI", ".");
                isUsable = null;
            }
        }
    }

    public void Dispose()
    {
        Application.Shutdown();
        _audio.Dispose();
        Window.Dispose();
        _folderLock.Dispose();
        foreach (var signal in _signals)
            signal.Dispose();
    }

    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        MainThread.Post(Application.Quit);
    }

    private static void ReportUsable()
    {
        using var process = Process.GetCurrentProcess();
        var line = $"{USABLE_REPORT} {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms";
        Console.WriteLine(line);
        Log.Info(line);
    }

    private static void PrintError(LogEntry entry)
    {
        if (entry.IsError)
            Console.Error.WriteLine(entry);
    }
}
