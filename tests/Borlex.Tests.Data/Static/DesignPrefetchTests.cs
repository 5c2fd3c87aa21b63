/*
 * Checks that design files read ahead of the load change nothing but the moment of reading.
 * ReadAhead runs the prefetch to its end, after which a parse or a load may take its results. The
 * tests compare both ways of reading, change files or the group in between, and let a file fail.
 */
namespace Borlex.Tests.Data;

public sealed class DesignPrefetchTests : IDisposable
{
    private const int CHANGED_MAX_ENERGY = 55;

    private readonly DesignHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Files_read_ahead_make_the_same_design_data_as_files_read_by_the_load()
    {
        // Parsed before the read-ahead, so that this result comes from the files themselves.
        var read = Parse();
        ReadAhead();
        var readAhead = Parse();

        Assert.Equal(Shape(read), Shape(readAhead));
        Assert.Equal(read.Localization, readAhead.Localization);
        // Two empty results would be equal as well, so more than 30 members must hold something.
        Assert.True(Shape(readAhead).Count(member => member.Value > 0) > 30);
    }

    [Theory]
    [InlineData("nothing", 0)]
    [InlineData("a newer download", 77)]
    [InlineData("the group", CHANGED_MAX_ENERGY)]
    public void The_load_takes_a_file_read_ahead_only_while_it_would_read_the_same_file(string change, int maxEnergy)
    {
        var group = _host.RestartOnOwnContent();
        var builtIn = DesignHost.BuiltIn("sett").Value<int>("max_energy");
        ReadAhead();
        // Changed only after the read-ahead: the old value shows that the early copy was used, 55
        // that the load read the file again.
        File.WriteAllText(Path.Combine(group, "sett.json"), $$"""{"max_energy": {{CHANGED_MAX_ENERGY}}}""");
        if (change == "a newer download")
            _host.With("sett", """{"grp": 1, "max_energy": 77}""");
        if (change == "the group")
            Prefs.SetInt(StaticData.GRP_KEY, 7);

        // A 0 in the row stands for the value of the built-in file before the change.
        Assert.Equal(maxEnergy == 0 ? builtIn : maxEnergy, _host.Load().Settings.MaxEnergy);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void A_file_that_cannot_be_read_ahead_is_read_by_the_load_which_reports_it()
    {
        _host.With("sett", "<html>502</html>");
        ReadAhead();

        // The failed read-ahead adds no error of its own; the one line comes from the load.
        Assert.Equal(DesignHost.BuiltIn("sett").Value<int>("max_energy"), _host.Load().Settings.MaxEnergy);
        Assert.Equal("load json error (sett):it is no JSON", Assert.Single(_host.Errors).Message);
    }

    // What each member holds: how many entries, or -1 for none.
    private static Dictionary<string, int> Shape(StaticDataFiles files) => typeof(StaticDataFiles).GetProperties().ToDictionary(
        member => member.Name,
        member => member.GetValue(files) switch { null => -1, System.Collections.ICollection entries => entries.Count, _ => 1 });

    private static void ReadAhead()
    {
        var reading = StaticDataPrefetch.Start();
        // Without this wait a test could load while the files are still being read. It fails after
        // 30 seconds.
        Assert.True(SpinWait.SpinUntil(() => reading.IsCompleted, TimeSpan.FromSeconds(30)));
    }

    private StaticDataFiles Parse() =>
        _host.Settle(new StaticDataParser(StaticDataFileName.ALL, StaticData.DEFAULT_GRP).Parse(null)).Value.Files;
}
