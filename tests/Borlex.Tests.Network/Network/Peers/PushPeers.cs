using System.Diagnostics;
using System.Globalization;
using System.Net.Sockets;

namespace Borlex.Tests.Network;

/// <summary>The real push servers that <c>.ci/with-push-peers</c> starts, as its environment names them.</summary>
internal static class PushPeers
{
    private static readonly string[] Variables =
    [
        "BORLEX_REDIS_PORT", "BORLEX_REDIS_CONFIG", "BORLEX_REDIS_PID", "BORLEX_REDIS_AUTH_PORT", "BORLEX_REDIS_FULL_PORT",
        "BORLEX_NCHAN_PORT", "BORLEX_NCHAN_CA", "BORLEX_NCHAN_CONFIG", "BORLEX_NCHAN_PID",
    ];

    /// <summary>Under the check a missing server fails the tests, where on a developer's machine it skips them.</summary>
    public static bool AreRequired => Environment.GetEnvironmentVariable("BORLEX_PEERS_REQUIRED") == "1";

    /// <summary>Why the servers cannot be found, or null.</summary>
    public static string? Missing => Variables.Where(name => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name))).ToList() is
        [_, ..] missing
        ? $"No push servers: run the tests through .ci/with-push-peers ({string.Join(", ", missing)} not set)"
        : null;

    /// <summary>Why the tests that need the servers are skipped here, or null when they run.</summary>
    public static string? SkipReason => AreRequired ? null : Missing;

    public static string Get(string name) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : throw new InvalidOperationException(Missing);

    public static int ReadPid(string variable) => int.Parse(File.ReadAllText(Get(variable)).Trim(), CultureInfo.InvariantCulture);

    public static void Signal(int pid, string signal) => Run("kill", $"-{signal} {pid}");

    /// <summary>Ends the process and waits until it has gone.</summary>
    public static void Stop(int pid)
    {
        Signal(pid, "TERM");
        for (var watch = Stopwatch.StartNew(); Directory.Exists($"/proc/{pid}") && !IsZombie(pid); Thread.Sleep(20))
        {
            if (watch.Elapsed > TimeSpan.FromSeconds(10))
                throw new TimeoutException($"Process {pid} did not stop.");
        }
    }

    /// <summary>A server that has just been started may take a moment to listen.</summary>
    public static void WaitForPort(int port)
    {
        for (var watch = Stopwatch.StartNew(); ; Thread.Sleep(20))
        {
            try
            {
                using var probe = new TcpClient("127.0.0.1", port);
                return;
            }
            catch (SocketException) when (watch.Elapsed < TimeSpan.FromSeconds(10))
            {
                // Not yet.
            }
        }
    }

    /// <summary>The processes that the given one has started.</summary>
    public static IEnumerable<int> Children(int pid) => Directory.EnumerateDirectories("/proc")
        .Select(Path.GetFileName)
        .Select(name => int.TryParse(name, out var child) ? child : 0)
        .Where(child => child > 0 && ParentOf(child) == pid);

    public static void Run(string program, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {arguments}: {error}");
    }

    private static bool IsZombie(int pid) => Stat(pid) is [_, "Z", ..];

    private static int ParentOf(int pid) => Stat(pid) is [_, _, var parent, ..] ? int.Parse(parent, CultureInfo.InvariantCulture) : 0;

    /// <summary>The fields of /proc/PID/stat after the program's name, which may hold spaces.</summary>
    private static string[] Stat(int pid)
    {
        try
        {
            var stat = File.ReadAllText($"/proc/{pid}/stat");
            return stat[(stat.LastIndexOf(')') + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries) is var fields ? ["", .. fields] : [];
        }
        catch (IOException)
        {
            return [];
        }
    }
}
