using System.Globalization;
using System.Reflection;

namespace Borlex.Engine;

/// <summary>The life of the application. A host boots it, ticks it and tells it about the window.</summary>
public static class Application
{
    private static bool _hasBooted;

    /// <summary>The system is short of memory.</summary>
    public static event Action? LowMemory;

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static bool IsInBackground { get; private set; }

    /// <summary>The game has asked to end; the host shuts down after this frame.</summary>
    public static bool IsQuitRequested { get; private set; }

    public static bool IsQuitting { get; private set; }

    public static void Quit() => IsQuitRequested = true;

    public static void ReportLowMemory() => Log.Guard(LowMemory);

    public static void Boot(BootOptions options)
    {
        // In a new process only the engine needs its set-up, which spares the start a search through the whole game.
        ResetStatics(_hasBooted ? AssembliesOnEngine() : [typeof(Application).Assembly]);
        _hasBooted = true;
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        MainThread.Claim();
        WallClock.Provider = options.Clock;
        Rng.Seed(options.Seed);
        Screen.Size = options.ScreenSize;
        ContentFolder.Root = Path.GetFullPath(options.ContentFolder);
        DataFolder.Open(options.DataFolder);
        Prefs.Open();
    }

    /// <summary>Runs one frame. Drawing is apart from it, so that nothing is drawn while nobody looks.</summary>
    public static void Tick(float realDelta)
    {
        MainThread.Claim();
        Time.BeginFrame(realDelta);
        Input.BeginFrame();
        MainThread.RunPosted();

        while (Time.NextFixedStep())
        {
            SmoothMotion.BeginStep();
            Scene.Run(Hook.OnFixedUpdate);
            Physics.Step();
        }

        EventSystem.Update();
        SmoothMotion.ShowAll();
        Scene.Run(Hook.OnUpdate);
        Schedulers.Update();
        Tweens.Update();
        Routines.Update();

        Scene.Run(Hook.OnLateUpdate);

        Visibility.Update();
        Scene.FlushDestroyed();
        Canvas.Refresh();

        UnhandledErrors.Report();
        Prefs.Save();
    }

    public static void SetBackground(bool inBackground)
    {
        if (IsInBackground == inBackground)
            return;

        IsInBackground = inBackground;
        if (inBackground)
            Input.ReleaseAll();
        Scene.Run(inBackground ? Hook.OnBackground : Hook.OnForeground);
        Prefs.Save();
    }

    /// <summary>Reports background first, so that the game saves a running level, and then the quit.</summary>
    public static void Shutdown()
    {
        if (IsQuitting)
            return;

        SetBackground(true);
        IsQuitting = true;
        Scene.Run(Hook.OnQuit);
        Prefs.Save();
    }

    private static IEnumerable<Assembly> AssembliesOnEngine()
    {
        var engine = typeof(Application).Assembly;
        return AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetReferencedAssemblies().Any(reference => reference.Name == engine.GetName().Name))
            .Append(engine);
    }

    private static void ResetStatics(IEnumerable<Assembly> assemblies)
    {
        foreach (var reset in assemblies.SelectMany(StaticMethods.Marked<ResetOnBootAttribute>))
            StaticMethods.Call(reset);
    }

    [ResetOnBoot]
    private static void Reset()
    {
        IsInBackground = IsQuitRequested = IsQuitting = false;
        LowMemory = null;
    }
}
