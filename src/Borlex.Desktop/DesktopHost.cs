using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;

namespace Borlex.Desktop;

/// <summary>Runs the engine in a window: it boots on creation, and <see cref="Run"/> returns when the player leaves.</summary>
public sealed class DesktopHost : IDisposable
{
    private const double NANOSECONDS = 1e9;

    /// <summary>Begins the line that tells of the first frame that takes input.</summary>
    public const string INPUT_REPORT = "Takes input after";

    private const string ICON_FILE = "App/icon.svg";
    private const int FRAMES_BEFORE_ICON = 120; // About two seconds.

    private static readonly PosixSignal[] QuitSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly IDisposable _folderLock;
    private readonly PosixSignalRegistration[] _signals;
    private readonly AudioOutput _audio;
    private readonly PictureWarmUp _pictures;

    /// <param name="windowHeight">In the desktop's points; by default, what fits the display.</param>
    /// <exception cref="StartupException">The data folder, the display or OpenGL cannot be used.</exception>
    public DesktopHost(LaunchOptions options, int? windowHeight = null)
    {
        _folderLock = DataFolderLock.Acquire(options.DataFolder);
        StartProfile.Begin(options.DataFolder);
        var boot = new BootOptions(options.DataFolder);
        _pictures = PictureWarmUp.Start(Path.Combine(boot.ContentFolder, ICON_FILE));
        Window = new GameWindow(windowHeight);
        Application.Boot(boot with { ScreenSize = Window.ScreenSize });
        Log.Written += PrintError;
        Device.Current = new DesktopDevice(Window.Gl, needsNetwork: options.Server is { IsLoopback: false });
        _signals = [.. QuitSignals.Select(signal => PosixSignalRegistration.Create(signal, QuitInGoodOrder))];
        Window.Show();
        _audio = new AudioOutput();
    }

    public GameWindow Window { get; }

    /// <param name="takesInput">Whether the player can act on what is drawn. The first frame where it holds is reported, with the time
    /// since the process began, on the standard output and in the log.</param>
    /// <param name="isIdle">Whether the start is over and the player waits in the menu, which a new player's start reaches only after
    /// the first level: the record of the start's methods ends there, and the windows' pictures are parsed ahead.</param>
    public void Run(Func<bool>? takesInput = null, Func<bool>? isIdle = null)
    {
        _pictures.Finish();
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        var (shownFrames, hasIcon) = (0, false);
        while (!Application.IsQuitRequested)
        {
            SDL3.SDL_DelayNS((ulong)(pacer.Wait(clock.Elapsed.TotalSeconds) * NANOSECONDS));
            WindowEvents.Pump(Window);
            pacer.Advance(clock.Elapsed.TotalSeconds, Application.Tick);
            if (Window.IsHidden)
                continue;

            Window.Present();
            shownFrames++;
            if (takesInput?.Invoke() == true)
            {
                Window.ShowDrawn();
                ReportInput();
                takesInput = null;
            }

            if (isIdle?.Invoke() == true)
            {
                StartProfile.End();
                // The windows' pictures first, while the menu idles.
                SvgPictures.WarmUp("UI", ".");
                isIdle = null;
            }

            // Rasterising the icon would hold the start up; a start that stays busy for long, as a first level does, gets it too.
            if (!hasIcon && (isIdle == null || shownFrames == FRAMES_BEFORE_ICON))
            {
                Window.ShowIcon();
                hasIcon = true;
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

    private static void ReportInput()
    {
        using var process = Process.GetCurrentProcess();
        var line = $"{INPUT_REPORT} {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms";
        Console.WriteLine(line);
        Log.Info(line);
    }

    private static void PrintError(LogEntry entry)
    {
        if (entry.IsError)
            Console.Error.WriteLine(entry);
    }
}
