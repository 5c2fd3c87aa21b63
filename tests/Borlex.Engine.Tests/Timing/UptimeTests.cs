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
}
