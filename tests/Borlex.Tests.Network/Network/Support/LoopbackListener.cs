/*
 * Gives the loopback servers their connections: one background thread accepts, and each socket
 * gets another that runs the serve callback. The static readers take the HTTP head off a stream
 * and leave the body to the caller.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Text;

namespace Borlex.Tests.Network;

/// <summary>Accepts real connections on this machine and serves each on a thread of its own.</summary>
internal sealed class LoopbackListener : IDisposable
{
    private readonly TcpListener _listener;

    public LoopbackListener(Action<NetworkStream> serve, int port = 0)
    {
        _listener = new TcpListener(IPAddress.Loopback, port);
        _listener.Start();
        // Port 0 lets the system choose, so the real number is known only after Start.
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        InBackground(() =>
        {
            while (true)
            {
                // Blocks until a client comes; disposing the listener makes it throw, which ends
                // the loop.
                var socket = _listener.AcceptSocket();
                InBackground(() => serve(new NetworkStream(socket, ownsSocket: true)));
            }
        });
    }

    public int Port { get; }

    /// <summary>A port that nobody listens on.</summary>
    public static int DeadPort()
    {
        using var listener = new LoopbackListener(_ => { });
        return listener.Port;
    }

    /// <summary>Reads an HTTP request up to its body.</summary>
    public static (string Target, Dictionary<string, string> Headers) ReadHead(Stream stream)
    {
        var target = ReadLine(stream).Split(' ')[1];
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // The blank line after the headers yields one part instead of two and stops the loop, with
        // the stream at the body.
        while (ReadLine(stream).Split(": ", 2) is [var name, var value])
            headers[name] = value;
        return (target, headers);
    }

    public static string ReadLine(Stream stream)
    {
        // Reads single bytes, since a buffer would swallow part of the body. An early end throws
        // an IOException, which InBackground takes as a hang-up.
        var line = new StringBuilder();
        for (var next = stream.ReadByte(); next != '\n'; next = stream.ReadByte())
            line.Append(next >= 0 ? (char)next : throw new EndOfStreamException());
        return line.ToString().TrimEnd('\r');
    }

    public void Dispose() => _listener.Dispose();

    private static void InBackground(Action work) => new Thread(() =>
    {
        try
        {
            work();
        }
        catch (Exception error) when (error is IOException or SocketException or InvalidOperationException or AuthenticationException)
        {
            // One side has hung up.
        }
    })
    { IsBackground = true }.Start();
}
