using Newtonsoft.Json.Linq;

namespace Borlex.Tests;

/// <summary>Loads changed design data into any host, a running game included.</summary>
public static class DesignLoading
{
    /// <summary>Puts a newer copy of a design file on the device.</summary>
    public static HeadlessHost With(this HeadlessHost host, string name, string text)
    {
        Assert.True(DesignHost.Store.SaveFileWithVersion(name, text, DesignHost.DOWNLOADED_VERSION));
        return host;
    }

    public static HeadlessHost With(this HeadlessHost host, string name, Action<JObject> change)
    {
        var file = DesignHost.BuiltIn(name);
        change(file);
        return host.With(name, file.ToString());
    }

    public static Promise TryLoad(this HeadlessHost host)
    {
        Game.Static = new StaticData();
        var load = Game.Static.GetStaticData();
        load.Catch(_ => { });
        return host.Settle(load);
    }

    public static StaticData Load(this HeadlessHost host)
    {
        var load = host.TryLoad();
        Assert.True(load.IsResolved, $"{load.Error?.Message}\n{string.Join('\n', host.Errors)}");
        return Game.Static;
    }
}
