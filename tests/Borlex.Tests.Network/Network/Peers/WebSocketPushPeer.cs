using System.Globalization;
using System.Net;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.RegularExpressions;

namespace Borlex.Tests.Network;

/// <summary>The real web-socket push server, over TLS with an authority made for the run, which only these clients trust.</summary>
internal static partial class WebSocketPushPeer
{
    private static readonly Lazy<HttpClient> Publisher = new(() => new HttpClient(TrustingHandler()));

    public static WebSocketSettings Settings => new("127.0.0.1", Port, "push");

    /// <summary>The same channels from a location that ends each subscriber after three seconds.</summary>
    public static WebSocketSettings Brief => Settings with { VirtualHost = "brief" };

    /// <summary>The same channels from a location that ends each subscriber after a second.</summary>
    public static WebSocketSettings HangingUp => Settings with { VirtualHost = "hangup" };

    /// <summary>The same channels from a location that hands a new subscriber every message that a channel keeps.</summary>
    public static WebSocketSettings OldestFirst => Settings with { VirtualHost = "oldest" };

    /// <summary>The same channels from a location that takes channel lists of up to 64 characters only.</summary>
    public static WebSocketSettings ShortLists => Settings with { VirtualHost = "short" };

    /// <summary>
    /// The game's own client, with every check on and the run's authority as its only trusted root, and pinging after a second of
    /// silence, so that a dead server shows within seconds.
    /// </summary>
    public static ISocketFactory ClientSockets => new QuickKeepAlive(new SystemSockets(TrustingHandler()));

    /// <summary>The same channels from a location that refuses any list that names a channel beginning with "deny".</summary>
    public static WebSocketSettings Guarded => Settings with { VirtualHost = "guarded" };

    private static int Port => int.Parse(PushPeers.Get("BORLEX_NCHAN_PORT"), CultureInfo.InvariantCulture);

    private static int MasterPid => PushPeers.ReadPid("BORLEX_NCHAN_PID");

    public static void Publish(string channel, string message) => Publish(channel, Encoding.UTF8.GetBytes(message));

    /// <summary>Whatever the bytes, which the server passes on as a text message.</summary>
    public static void Publish(string channel, byte[] message)
    {
        using var answer = Publisher.Value.Send(new HttpRequestMessage(HttpMethod.Post, Address(TestChannelNames.Own(channel)))
        {
            Content = new ByteArrayContent(message) { Headers = { ContentType = new("application/json") } },
        });
        answer.EnsureSuccessStatusCode();
    }

    public static int Subscribers(string channel)
    {
        using var answer = Publisher.Value.Send(new HttpRequestMessage(HttpMethod.Get, Address(TestChannelNames.Own(channel))));
        if (answer.StatusCode == HttpStatusCode.NotFound)
            return 0;

        var info = answer.EnsureSuccessStatusCode().Content.ReadAsStringAsync().GetAwaiter().GetResult();
        return int.Parse(SubscriberCount().Match(info).Groups[1].Value, CultureInfo.InvariantCulture);
    }

    public static void Reload() => PushPeers.Signal(MasterPid, "HUP");

    public static void Stop() => PushPeers.Stop(MasterPid);

    public static void Start()
    {
        var config = PushPeers.Get("BORLEX_NCHAN_CONFIG");
        PushPeers.Run(File.Exists("/usr/sbin/nginx") ? "/usr/sbin/nginx" : "nginx", $"-p {Path.GetDirectoryName(config)} -c {config}");
        PushPeers.WaitForPort(Port);
    }

    /// <summary>Stops the workers, which keep their connections open and answer nothing, until the returned value is disposed.</summary>
    public static IDisposable Freeze()
    {
        var workers = PushPeers.Children(MasterPid).ToList();
        workers.ForEach(worker => PushPeers.Signal(worker, "STOP"));
        return Disposable.Create(() => workers.ForEach(worker => PushPeers.Signal(worker, "CONT")));
    }

    private static Uri Address(string channel) => new($"https://127.0.0.1:{Port}/pub?id={channel}");

    private static SocketsHttpHandler TrustingHandler() => new()
    {
        UseProxy = false,
        SslOptions = new SslClientAuthenticationOptions
        {
            CertificateChainPolicy = new X509ChainPolicy
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                CustomTrustStore = { X509CertificateLoader.LoadCertificateFromFile(PushPeers.Get("BORLEX_NCHAN_CA")) },
                RevocationMode = X509RevocationMode.NoCheck,
            },
        },
    };

    [GeneratedRegex(@"subscribers: (\d+)")]
    private static partial Regex SubscriberCount();
}
