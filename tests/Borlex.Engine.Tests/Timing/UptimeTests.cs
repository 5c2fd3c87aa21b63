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
    /// Where the host names no boot, its count since it started stands in, under one name: a second load of the engine, which has
    /// statics of its own as a second process has, reads a count that compares with this one.
    /// </summary>
    [Fact]
    public void Two_processes_of_a_host_that_names_no_boot_compare_their_counts()
    {
        var here = Uptime.OfCount();
        var there = ReadInSecondLoad();

        Assert.Equal(here.Boot, there.Boot);
        Assert.InRange(there.Since(here) ?? -1, 0.0, 5.0);
        Assert.Null(here.Since(there with { Seconds = here.Seconds + 60 }));
    }

    private static Uptime ReadInSecondLoad()
    {
        var load = new AssemblyLoadContext("second process", isCollectible: true);
        try
        {
            var type = load.LoadFromAssemblyPath(typeof(Uptime).Assembly.Location).GetType(typeof(Uptime).FullName!)!;
            var reading = type.GetMethod(nameof(Uptime.OfCount), BindingFlags.Static | BindingFlags.NonPublic)!.Invoke(null, null)!;
            return new Uptime((string)type.GetProperty(nameof(Uptime.Boot))!.GetValue(reading)!,
                (double)type.GetProperty(nameof(Uptime.Seconds))!.GetValue(reading)!);
        }
        finally
        {
            load.Unload();
        }
    }
}
