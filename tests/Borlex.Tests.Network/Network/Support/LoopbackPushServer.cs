using System.Collections.Concurrent;
using System.Net.Security;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Borlex.Tests.Network;

/// <summary>A secure web-socket endpoint on this machine, with a certificate that only <see cref="ClientSockets"/> trusts.</summary>
internal sealed class LoopbackPushServer : IDisposable
{
    private const string HANDSHAKE_GUID = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";

    private readonly X509Certificate2 _certificate = CreateCertificate();
    private readonly LoopbackListener _listener;
    private readonly PeerSilence _silence;
    private int _hangUps;

    /// <param name="hangUps">How many of the first sockets it ends with a normal close as soon as it has taken them.</param>
    /// <param name="silence">From where on it says nothing, and answers no ping.</param>
    public LoopbackPushServer(int hangUps = 0, PeerSilence silence = PeerSilence.None)
    {
        _hangUps = hangUps;
        _silence = silence;
        _listener = new LoopbackListener(Accept);
    }

    public WebSocketSettings Settings => new("127.0.0.1", _listener.Port, "push");

    public ConcurrentQueue<Client> Clients { get; } = new();

    public ISocketFactory ClientSockets => new SystemSockets(new SocketsHttpHandler
    {
        UseProxy = false,
        SslOptions = { RemoteCertificateValidationCallback = (_, certificate, _, _) => _certificate.Equals(certificate) },
    });

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var client in Clients)
            client.Socket.Abort();
    }

    private static X509Certificate2 CreateCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var certificate = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        return X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pkcs12), null);
    }

    /// <summary>Takes what comes until the client hangs up.</summary>
    private static void Ignore(Stream stream)
    {
        var buffer = new byte[1024];
        while (stream.Read(buffer) > 0)
        {
        }
    }

    private void Accept(Stream plain)
    {
        if (_silence == PeerSilence.FromConnection)
        {
            Ignore(plain);
            return;
        }

        var stream = new SslStream(plain);
        stream.AuthenticateAsServer(_certificate);
        var (target, headers) = LoopbackListener.ReadHead(stream);
        var accept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(headers["Sec-WebSocket-Key"] + HANDSHAKE_GUID)));
        stream.Write(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: {accept}\r\n\r\n"));
        if (_silence == PeerSilence.AfterUpgrade)
        {
            Ignore(stream);
            return;
        }

        var socket = WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true });
        Clients.Enqueue(new Client(target, socket));
        var receiving = socket.ReceiveAsync(new byte[1], CancellationToken.None);
        if (Interlocked.Decrement(ref _hangUps) < 0)
            return;

        // Like a real server, it drops the connection once the client has answered its close.
        socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None).GetAwaiter().GetResult();
        receiving.ContinueWith(_ => stream.Dispose(), TaskScheduler.Default);
    }

    public sealed record Client(string Target, WebSocket Socket)
    {
        public void Push(string text) =>
            _ = Socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, CancellationToken.None);

        /// <summary>Sends each text once the one before it has been written.</summary>
        public void PushInTurn(IEnumerable<string> texts)
        {
            foreach (var text in texts)
                Socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, CancellationToken.None).GetAwaiter().GetResult();
        }
    }
}
