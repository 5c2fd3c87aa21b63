using System.Collections.Concurrent;
using System.Text;
using Borlex.StandIns;
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.Network;

/// <summary>The pretend server behind a real HTTP listener.</summary>
internal sealed class LoopbackGameServer : IDisposable
{
    private readonly LoopbackListener _listener;
    private int _taken;

    public LoopbackGameServer(PretendServer server, int port = 0) => _listener = new LoopbackListener(stream =>
    {
        using (stream)
        {
            var (target, headers) = LoopbackListener.ReadHead(stream);
            var body = new byte[int.Parse(headers["Content-Length"])];
            stream.ReadExactly(body);
            Received.Enqueue((target, Encoding.UTF8.GetString(body)));
            var text = server.Post(new Uri($"http://{headers["Host"]}{target}"), body).Text;
            var (answer, delay) = (RawAnswer ?? Answer(Amend(target, body, text)), AnswerDelay);
            Interlocked.Increment(ref _taken);
            Thread.Sleep(delay);
            stream.Write(Encoding.UTF8.GetBytes(answer));
        }
    }, port);

    public string Address => AddressOf(_listener.Port);

    /// <summary>Each request's path and body as it came over the wire, signature and all.</summary>
    public ConcurrentQueue<(string Target, string Body)> Received { get; } = new();

    /// <summary>While set, this goes on the wire in place of the server's answers.</summary>
    public string? RawAnswer { get; set; }

    /// <summary>
    /// Members laid over the server's answers to requests of an action, such as the settings of the session ("server"), or to the
    /// requests of a file that names no action ("get_profile.php").
    /// </summary>
    public ConcurrentDictionary<string, JObject> Amendments { get; } = [];

    /// <summary>How long the server holds an answer back after it has acted on the request.</summary>
    public TimeSpan AnswerDelay { get; set; }

    /// <summary>The requests that have had their answer and its delay chosen, whether or not the answer has gone out yet.</summary>
    public int Taken => Volatile.Read(ref _taken);

    public static string AddressOf(int port) => $"http://127.0.0.1:{port}/";

    public static string Answer(string body, int? declaredLength = null) =>
        $"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {declaredLength ?? Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    public void Dispose() => _listener.Dispose();

    // The body is the signature, 32 hexadecimal digits, and then the request.
    private string Amend(string target, byte[] body, string answer)
    {
        if (Amendments.IsEmpty)
            return answer;

        // Log texts go compressed, and only the API file's requests name an action.
        var file = target.Split('?')[0].TrimStart('/');
        var action = file == "api.php" ? (string?)JObject.Parse(Encoding.UTF8.GetString(body)[32..])["action"] : file;
        if (action == null || !Amendments.TryGetValue(action, out var members))
            return answer;

        var amended = JObject.Parse(answer);
        amended.Merge(members);
        return amended.ToString(Formatting.None);
    }
}
