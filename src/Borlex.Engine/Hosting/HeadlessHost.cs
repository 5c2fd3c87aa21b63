namespace Borlex.Engine;

/// <summary>Runs the engine without a window, on a manual clock and as fast as it can, for tests and tools.</summary>
public partial class HeadlessHost : IDisposable
{
    private readonly bool _ownsDataFolder;

    /// <param name="dataFolder">A folder that outlives the host; by default a temporary one that is deleted with it.</param>
    public HeadlessHost(int seed = 1, string? dataFolder = null, ManualClock? clock = null)
    {
        _ownsDataFolder = dataFolder == null;
        DataPath = dataFolder ?? Directory.CreateTempSubdirectory("borlex-").FullName;
        Clock = clock ?? new ManualClock(ManualClock.DefaultStart);
        Seed = seed;
        BootEngine();
    }

    public string DataPath { get; }

    public ManualClock Clock { get; }

    public int Seed { get; }

    public List<LogEntry> Logs { get; } = [];

    /// <summary>The errors logged, but for the pictures drawn as placeholders: the content checks are the ones to fail on those.</summary>
    public IEnumerable<LogEntry> Errors => Logs.Where(entry => entry.IsError && !Assets.IsPlaceholderLine(entry.Message));

    /// <summary>Runs after each frame's updates: the place to draw the frame into a window, or to time it.</summary>
    public event Action? FrameEnded;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(Time.FRAME_DURATION));
            Application.Tick(Time.FRAME_DURATION);
            FrameEnded?.Invoke();
        }
    }

    public void Run(float seconds) => Step(Mathf.RoundToInt(seconds / Time.FRAME_DURATION));

    /// <summary>Steps until the condition holds; throws, with the logged errors, when it does not within the game time allowed.</summary>
    public void RunUntil(Func<bool> condition, float maxSeconds = 30f)
    {
        for (var frames = maxSeconds / Time.FRAME_DURATION; !condition(); frames--)
        {
            if (frames <= 0f)
                throw new TimeoutException($"Still waiting after {maxSeconds} s of game time.\n{DescribeLog()}");
            Step();
        }
    }

    /// <summary>Steps until the promise has settled either way, and returns it.</summary>
    public TPromise Settle<TPromise>(TPromise promise, float maxSeconds = 30f)
        where TPromise : Promise
    {
        RunUntil(() => !promise.IsPending, maxSeconds);
        return promise;
    }

    /// <summary>Presses and releases the pointer at a screen point.</summary>
    public void Tap(Vector2 point)
    {
        Input.SendPointer(point, true);
        Step();
        Input.SendPointer(point, false);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10, bool release = true)
    {
        for (var i = 0; i <= frames; i++)
        {
            Input.SendPointer(Vector2.Lerp(from, to, (float)i / frames), true);
            Step();
        }

        Input.SendPointer(to, !release);
        Step();
    }

    public void Press(Key key)
    {
        Input.SendKey(key, true);
        Step();
        Input.SendKey(key, false);
        Step();
    }

    public virtual void Dispose()
    {
        Application.Shutdown();
        if (_ownsDataFolder)
            Directory.Delete(DataPath, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the engine afresh on the same data folder and clock, as a new process would.</summary>
    protected void BootEngine()
    {
        Application.Boot(new BootOptions(DataPath) { Clock = Clock, Seed = Seed });
        SafeFile.FlushToDisk = false;
        Log.Written += Logs.Add;
    }

    private string DescribeLog() => string.Join('\n', Errors.Any() ? Errors.Take(5) : Logs.DistinctBy(entry => entry.Message).TakeLast(12));
}
