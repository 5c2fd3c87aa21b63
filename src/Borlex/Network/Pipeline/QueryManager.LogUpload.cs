/*
 * Posts a gzipped text to one of two scripts, chosen by the log type. It calls Http.Send directly,
 * so it takes no sequence number and does not wait behind queued requests. The player, network and
 * version go in the query string, and the outcome is only written to the debug log.
 */
using System.IO.Compression;
using System.Text;

namespace Borlex.Network;

public sealed partial class QueryManager
{
    public enum LogType
    {
        COMMON,
        CRASH,
    }

    /// <summary>Uploads a log text at once, outside the queue; the result reaches no caller.</summary>
    public void SendLog(LogType type, string? logText, string? name = null)
    {
        if (string.IsNullOrEmpty(logText))
            return;

        List<(string, string?)> query = [("uid", Game.User?.Uid), ("sn", SocialNetwork.Network), ("ver", Application.Version)];
        var hasName = !string.IsNullOrEmpty(name);
        if (hasName)
            query.Add(("name", name));

        var address = GetRequest(type == LogType.CRASH ? "crash_log.php" : "gamelog.php", query);
        GameLogger.Debug($"{TAG}Send Log {(hasName ? name + " " : "")}-> {address}");
        Http.Send(new HttpRequest(address) { Body = Zip(logText) })
            .Then(result => GameLogger.Debug($"{TAG}SendLog Completed with: {(result.IsSuccess ? "OK" : "Error " + result.Error)}"));
    }

    private static byte[] Zip(string text)
    {
        using var zipped = new MemoryStream();
        // Closed before ToArray, since gzip writes its last data and trailer on disposal; a closed
        // MemoryStream can still be copied out.
        using (var gzip = new GZipStream(zipped, CompressionMode.Compress))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return zipped.ToArray();
    }
}
