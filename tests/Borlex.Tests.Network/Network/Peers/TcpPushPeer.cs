using System.Globalization;
using System.Net.Sockets;
using System.Text;

namespace Borlex.Tests.Network;

/// <summary>The real TCP push server, reached the way the game server publishes to it.</summary>
internal static class TcpPushPeer
{
    public static UserSocketSettings Settings => new("main", "127.0.0.1", Port);

    /// <summary>A server of its own that takes only clients that give its password, which the game has not.</summary>
    public static UserSocketSettings WithPassword =>
        Settings with { Port = int.Parse(PushPeers.Get("BORLEX_REDIS_AUTH_PORT"), CultureInfo.InvariantCulture) };

    /// <summary>A server of its own that takes one client only, and ends each of the others with an error as soon as it comes.</summary>
    public static UserSocketSettings ForOne =>
        Settings with { Port = int.Parse(PushPeers.Get("BORLEX_REDIS_FULL_PORT"), CultureInfo.InvariantCulture) };

    private static int Port => int.Parse(PushPeers.Get("BORLEX_REDIS_PORT"), CultureInfo.InvariantCulture);

    private static int Pid => PushPeers.ReadPid("BORLEX_REDIS_PID");

    /// <summary>Sends all the messages in one write, and returns how many subscribers each reached.</summary>
    public static int[] Publish(string channel, params string[] messages)
    {
        using var client = new TcpClient("127.0.0.1", Port);
        var stream = client.GetStream();
        stream.Write([.. messages.SelectMany(message => Command("PUBLISH", TestChannelNames.Own(channel), message))]);
        return [.. messages.Select(_ => int.Parse(ReadReply(stream).TrimStart(':'), CultureInfo.InvariantCulture))];
    }

    public static int Subscribers(string channel)
    {
        using var client = new TcpClient("127.0.0.1", Port);
        var stream = client.GetStream();
        stream.Write(Command("PUBSUB", "NUMSUB", TestChannelNames.Own(channel)));

        // An array of the channel's name and its count.
        var lines = Enumerable.Range(0, 4).Select(_ => ReadReply(stream)).ToList();
        return int.Parse(lines[^1].TrimStart(':'), CultureInfo.InvariantCulture);
    }

    /// <summary>Fills the one place of <see cref="ForOne"/> until the returned value is disposed.</summary>
    public static IDisposable TakeTheOnlyPlace()
    {
        var client = new TcpClient("127.0.0.1", ForOne.Port);
        client.GetStream().Write(Command("PING"));
        ReadReply(client.GetStream());
        return client;
    }

    /// <summary>Lets the account that the game uses read no channel, until the returned value is disposed.</summary>
    public static IDisposable DenyChannels()
    {
        Configure("ACL", "SETUSER", "default", "resetchannels");
        return Disposable.Create(() => Configure("ACL", "SETUSER", "default", "allchannels"));
    }

    public static void Stop() => PushPeers.Stop(Pid);

    /// <summary>Stops the server, which keeps its connections open and answers nothing, until the returned value is disposed.</summary>
    public static IDisposable Freeze()
    {
        var pid = Pid;
        PushPeers.Signal(pid, "STOP");
        return Disposable.Create(() => PushPeers.Signal(pid, "CONT"));
    }

    /// <summary>From the file that the check wrote, on the loopback and the port of the run whatever the file holds, as the check starts it.</summary>
    public static void Start()
    {
        PushPeers.Run("redis-server", $"{PushPeers.Get("BORLEX_REDIS_CONFIG")} --bind 127.0.0.1 --port {Port} --daemonize yes");
        PushPeers.WaitForPort(Port);
    }

    private static void Configure(params string[] words)
    {
        using var client = new TcpClient("127.0.0.1", Port);
        client.GetStream().Write(Command(words));
        ReadReply(client.GetStream());
    }

    private static byte[] Command(params string[] words) =>
        [.. Encoding.UTF8.GetBytes($"*{words.Length}\r\n"), .. words.SelectMany(word => Bulk(Encoding.UTF8.GetBytes(word)))];

    private static byte[] Bulk(byte[] word) => [.. Encoding.ASCII.GetBytes($"${word.Length}\r\n"), .. word, .. "\r\n"u8];

    private static string ReadReply(Stream stream)
    {
        var reply = LoopbackListener.ReadLine(stream);
        return reply.StartsWith('-') ? throw new InvalidOperationException(reply) : reply;
    }
}
