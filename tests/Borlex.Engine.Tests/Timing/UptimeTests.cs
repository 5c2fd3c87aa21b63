using System.Reflection;
using System.Runtime.Loader;

namespace Borlex.Engine.Tests;

public sealed class UptimeTests
{
    [Fact]
    public void The_hosts_uptime_goes_on_under_one_boot_that_outlives_the_process()
    {
        var first = Uptime.Of(TimeProvider.System);
        Thread.Sleep(50);
        var second = Uptime.Of(TimeProvider.System);

        Assert.InRange(second.Since(first) ?? -1, 0.0, 5.0);
        Assert.True(second.Seconds > 0);
        if (OperatingSystem.IsLinux())
            Assert.DoesNotContain("process", second.Boot, StringComparison.Ordinal);
    }

    /// <summary>
    /// Where the host names no boot, its count since it started stands in, under a name of the machine: a second load of the engine,
    /// which has statics of its own as a second process has, reads a count that compares with this one.
    /// </summary>
    [Fact]
    public void Two_processes_of_a_host_that_names_no_boot_compare_their_counts()
    {
        var here = Uptime.OfCount();
        var there = ReadInSecondLoad(nameof(Uptime.OfCount), []);

        Assert.Equal(here.Boot, there.Boot);
        Assert.InRange(there.Since(here) ?? -1, 0.0, 5.0);
        Assert.Null(here.Since(there with { Seconds = here.Seconds + 60 }));
    }

    /// <summary>
    /// The counts of two processes compare on one machine only, and with none where the machine cannot be told: a data folder that
    /// goes to another machine takes its readings along. The name keeps the machine's identity itself to the machine.
    /// </summary>
    [Theory]
    [InlineData("machine-1", "machine-1", 60.0)]
    [InlineData("machine-1", "machine-2", null)]
    [InlineData(null, null, null)]
    public void Counts_compare_on_one_machine_only(string? here, string? there, double? since)
    {
        var earlier = Uptime.OfCount(here, 100);
        var later = ReadInSecondLoad(nameof(Uptime.OfCount), [there, 160.0]);

        Assert.Equal(since, later.Since(earlier));
        Assert.DoesNotContain("machine", earlier.Boot, StringComparison.Ordinal);
    }

    // The kernel refuses to read a process's memory from its start, though the file is there: as an identity file that the user
    // may not read would be.
    [Fact]
    public void An_identity_file_that_cannot_be_read_leaves_the_identity_to_the_next()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            string File(string name, string text)
            {
                var path = Path.Combine(folder, name);
                System.IO.File.WriteAllText(path, text);
                return path;
            }

            string[] paths = ["/proc/self/mem", Path.Combine(folder, "missing"), File("empty", " \n"), File("new", "uninitialized\n"),
                File("kept", "4c4c4544\n"), File("later", "ffff0000\n")];

            Assert.Equal("4c4c4544", HostMachine.ReadFirst(paths));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static Uptime ReadInSecondLoad(string method, object?[] arguments)
    {
        var load = new AssemblyLoadContext("second process", isCollectible: true);
        try
        {
            var type = load.LoadFromAssemblyPath(typeof(Uptime).Assembly.Location).GetType(typeof(Uptime).FullName!)!;
            var parameters = arguments.Length == 0 ? Type.EmptyTypes : [typeof(string), typeof(double)];
            var reading = type.GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic, parameters)!.Invoke(null, arguments)!;
            return new Uptime((string)type.GetProperty(nameof(Uptime.Boot))!.GetValue(reading)!,
                (double)type.GetProperty(nameof(Uptime.Seconds))!.GetValue(reading)!);
        }
        finally
        {
            load.Unload();
        }
    }
}
