using System.Diagnostics;

namespace Borlex.Tests.Network;

/// <summary>The script that starts the push servers for the check, run again inside the check.</summary>
public sealed class PeersScriptTests
{
    /// <summary>
    /// Stands in for the first server with a process that goes on writing in the servers' folder for a moment after it is told to
    /// end, as redis writes its closing lines, then ends with a status of its own.
    /// </summary>
    private const string SERVER_THAT_WRITES_AS_IT_ENDS = """
        peers=$(dirname "$BORLEX_REDIS_CONFIG")
        echo "$peers"
        pid=$(<"$BORLEX_REDIS_PID")
        kill "$pid"
        while kill -0 "$pid" 2>/dev/null; do sleep 0.05; done
        bash -c 'trap "for ((i = 0; i < 20000; i++)); do : >\"$0/closing.\$i\" 2>/dev/null; done; exit 0" TERM
            : >"$0/ready"
            while :; do sleep 1 & wait $!; done' "$peers" &
        echo $! >"$BORLEX_REDIS_PID"
        while [[ ! -e $peers/ready ]]; do sleep 0.05; done
        exit 3
        """;

    [PeerFact]
    public void Stopping_waits_for_a_server_that_writes_as_it_ends_then_removes_the_folder_and_keeps_the_command_s_status()
    {
        var start = new ProcessStartInfo(Path.Combine(Root(), ".ci", "with-push-peers"))
        {
            ArgumentList = { "bash", "-c", SERVER_THAT_WRITES_AS_IT_ENDS },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var script = Process.Start(start)!;
        var error = script.StandardError.ReadToEndAsync();
        var folder = script.StandardOutput.ReadLine();
        script.StandardOutput.ReadToEnd();
        script.WaitForExit();

        Assert.True(script.ExitCode == 3, $"status {script.ExitCode}: {error.Result}");
        Assert.False(string.IsNullOrEmpty(folder) || Directory.Exists(folder), $"{folder} is left");
    }

    /// <summary>
    /// A write that fails, here past a limit on the size of a file as on a disk that is full: the run ends at once, with a status
    /// other than 0 and one line that names the file, rather than start a server on what part of its configuration was written.
    /// </summary>
    [PeerFact]
    public void Write_that_fails_ends_the_run_at_once_with_one_line()
    {
        var start = new ProcessStartInfo("bash")
        {
            ArgumentList = { "-c", "trap '' XFSZ; ulimit -f 2; exec \"$0\" true", Path.Combine(Root(), ".ci", "with-push-peers") },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var script = Process.Start(start)!;
        var error = script.StandardError.ReadToEndAsync();
        script.StandardOutput.ReadToEnd();

        Assert.True(script.WaitForExit(TimeSpan.FromSeconds(30)), "still running");
        Assert.NotEqual(0, script.ExitCode);
        Assert.Matches("^with-push-peers: could not write /.*/nginx/nginx.conf: File too large$", Assert.Single(error.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    private static string Root()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, ".ci", "with-push-peers")))
                return folder.FullName;
        }

        throw new InvalidOperationException("The check's scripts are not above " + AppContext.BaseDirectory);
    }
}
