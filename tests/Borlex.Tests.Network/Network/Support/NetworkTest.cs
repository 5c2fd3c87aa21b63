using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Borlex.StandIns;
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.Network;

/// <summary>The whole game, seen from its service provider.</summary>
public abstract class NetworkTest : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly DirectoryInfo _serverFolder = Directory.CreateTempSubdirectory("borlex-server-");
    private readonly ManualClock _clock = new(ManualClock.DefaultStart);
    private readonly ActionRecorder _recorder = new();
    private readonly string _channelTag = TestChannelNames.NewTest();
    private readonly Dictionary<(string, int?), string> _channelNames = [];
    private Action? _beforeBoot;
    private GameHost? _host;

    protected NetworkTest()
    {
        // The salt comes from the content folder, which takes a booted engine.
        using var engine = new HeadlessHost();
        RemoteServer = new PretendServer(Path.Combine(_serverFolder.FullName, "state.json"), GameConsts.RequestSalt, _clock);
        RemoteServer.Features.Add(_recorder);
    }

    protected static MobileServiceProvider Provider => Game.MobileServiceProvider;

    protected static BaseApiResponse Profile => Provider.Local.Data;

    protected static Item Gold => Game.Static.Items.Money1!;

    protected static Item Gems => Game.Static.Items.Money2!;

    protected GameHost Host => _host ?? throw new InvalidOperationException("The game has not been started.");

    /// <summary>A server outside the game's process, as it were: it outlives restarts.</summary>
    protected PretendServer RemoteServer { get; }

    /// <summary>The actions that <see cref="RemoteServer"/> has taken from the action log.</summary>
    protected IReadOnlyCollection<JObject> Uploaded => _recorder.Actions;

    public void Dispose()
    {
        _host?.Dispose();
        _serverFolder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// This test's push channel of that label, the same one each time it is asked for, and no other test's; of exactly that many
    /// characters when a length is given. The push peers take no other name.
    /// </summary>
    protected string ChannelName(string label, int? length = null)
    {
        if (!_channelNames.TryGetValue((label, length), out var name))
            name = _channelNames[(label, length)] = TestChannelNames.Make(_channelTag, label, length);
        return name;
    }

    protected static int Count(Item item) => Profile.GetItems().GetCount(item);

    /// <summary>Runs a local operation that must succeed.</summary>
    protected static TResponse Perform<TRequest, TResponse>(Operation<TRequest, TResponse> operation)
        where TRequest : BaseRequest
        where TResponse : BaseApiResponse, new()
    {
        var answer = Provider.Perform(operation);
        Assert.True(answer.IsResolved, $"{operation}: {answer.Error}");
        return answer.Value;
    }

    /// <summary>Runs a local operation that must be refused without changing any item, and returns the reason.</summary>
    protected static string Refusal<TRequest, TResponse>(Operation<TRequest, TResponse> operation)
        where TRequest : BaseRequest
        where TResponse : BaseApiResponse, new()
    {
        var refusal = Assert.IsType<OperationRefusedException>(Provider.Perform(operation).Error);
        Assert.Null(operation.ResponseObject?.ChangeItems);
        return refusal.Message;
    }

    /// <summary>Merges an offer record that ends tomorrow.</summary>
    protected static void SendOffer(int id, string json)
    {
        var record = JObject.Parse(json);
        record["tm"] = GameTime.Now + GameTime.ONE_DAY_SECONDS;
        Perform(new OfferMultiUpdateOperation(new ServerOffers { [id] = record }));
    }

    /// <summary>Starts against the pretend server inside the process, and goes to the menu.</summary>
    protected void Start() => _host = GameHost.InMenu(clock: _clock, setUp: () => _beforeBoot?.Invoke());

    /// <summary>Starts against a real address and goes to the menu; returns the seconds that loading took.</summary>
    protected float StartAgainst(string address)
    {
        _host = new GameHost(clock: _clock, setUp: () => StandInServices.UseRealServer(new Uri(address)));
        WaitFor(() => Game.Instance.IsLoaded);
        var loadTime = Time.RealNow;
        _host.ToMenu();
        return loadTime;
    }

    protected void Restart(Action? whileClosed = null)
    {
        _beforeBoot = whileClosed;
        Host.Restart();
        WaitFor(() => Game.Instance.IsLoaded);
    }

    protected void Drain() => WaitFor(() => Provider.OnConnect.IsResolved && Provider.PendingLogs.Count == 0);

    /// <summary>The waits, in seconds, that the log lines with this text announce, such as those of a reconnection.</summary>
    protected List<string> Delays(string line) =>
        [.. Host.Logs.Select(entry => entry.Message).Where(message => message.Contains(line)).Select(message => message.Split(' ')[^2])];

    /// <summary>The first waits that the log lines with this text announce are drawn around these steps of the back-off, in order.</summary>
    protected void AssertBackOff(string line, params int[] steps)
    {
        // The log gives a wait to a tenth of a second.
        const float ROUNDING = 0.05f;
        var waits = Delays(line).Take(steps.Length).Select(wait => float.Parse(wait, CultureInfo.InvariantCulture)).ToList();
        Assert.Equal(steps.Length, waits.Count);
        Assert.All(steps.Zip(waits), pair => Assert.InRange(
            pair.Second, (pair.First * (1 - PushBackOff.SPREAD)) - ROUNDING, (pair.First * (1 + PushBackOff.SPREAD)) + ROUNDING));
    }

    /// <summary>Runs frames slowly enough for real sockets to keep up.</summary>
    protected void WaitFor(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (watch.Elapsed > Patience)
                Assert.Fail($"Still waiting.\n{string.Join('\n', Host.Errors.Take(5))}");
            Host.Step();
        }
    }

    private sealed class ActionRecorder : IServerFeature
    {
        public ConcurrentQueue<JObject> Actions { get; } = new();

        public void OnInfo(ServerCall call)
        {
        }

        public void OnAction(ServerCall call, JObject request) => Actions.Enqueue(request);
    }
}
