namespace Borlex.DevTools;

/// <summary>
/// Renders pictures to look at. A page that fails, logs an error or stages a clock that no level reaches is reported, and the
/// others go on.
/// </summary>
internal sealed class Gallery(string folder, string filter)
{
    /// <summary>
    /// The length of a staged fight's wave, in seconds: the campaign's longest, so that its clock reads as in a level and it
    /// outlasts the page.
    /// </summary>
    public const int WAVE_SECONDS = 40;

    private int _pages;
    private int _failures;

    /// <summary>A page on the bare engine.</summary>
    public void Page(string name, Action<HeadlessHost> stage) => Page(name, () => new HeadlessHost(), stage);

    /// <summary>
    /// Unless the filter leaves it out: boots a host, stages the page, runs a frame and writes NAME.png, which may be a path.
    /// </summary>
    public void Page<THost>(string name, Func<THost> boot, Action<THost> stage)
        where THost : HeadlessHost
    {
        if (!name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            return;

        _pages++;
        using var host = boot();
        var path = Path.Combine(folder, name + ".png");
        Log.Guard(() => stage(host));
        host.Step();
        host.SavePng(path);
        Console.WriteLine(path);
        if ((host.Errors.Any() ? host.Errors.First().ToString() : UnreachableClock()) is not { } fault)
            return;

        _failures++;
        Console.Error.WriteLine($"{name}: {fault}");
    }

    /// <summary>What is wrong with the clock of a staged wave that reads longer than any wave of the game lasts.</summary>
    private static string? UnreachableClock()
    {
        if (Game.Instance?.PlayfieldView?.WavesController is not WavesControllerNew { IsBossFight: false } waves)
            return null;

        var longest = Game.Static.Maps.All.Values.Where(map => !map.IsDummy).SelectMany(map => map.GetWavePatterns()).Max(wave => wave.Duration);
        return waves.TimeToWaveEnd.Value > longest
            ? $"The clock reads {((long)waves.TimeToWaveEnd.Value).GetNumericTime()}, and no wave lasts over {((long)longest).GetNumericTime()}."
            : null;
    }

    [Command("gallery DIR [FILTER]", "Renders the pages whose names contain FILTER as PNG files.")]
    private static int RenderGallery(string[] arguments)
    {
        var filter = arguments.ElementAtOrDefault(1) ?? "";
        var gallery = new Gallery(arguments[0], filter);
        foreach (var method in CommandTable.Marked<GalleryPagesAttribute>())
            StaticMethods.Call(method, gallery);
        return gallery._pages == 0 ? throw new UsageException($"No page's name contains \"{filter}\".") : Math.Sign(gallery._failures);
    }
}
