using Newtonsoft.Json.Linq;

namespace Borlex.Tests;

/// <summary>The engine and the design data, without the rest of the game.</summary>
public sealed class DesignHost : HeadlessHost
{
    public const long DOWNLOADED_VERSION = 1000;

    public static FileVersionsByGroup Store => FileResourcesLoader.GetGroup(StaticData.DEFAULT_GRP);

    public static JObject BuiltIn(string name) => JObject.Parse(Assets.Require<TextAsset>(Store.GetResourcesPath(name)).Text);

    public static T Read<T>(string json) where T : class => Assert.IsType<T>(JsonConvert.DeserializeObject<T>(json), exactMatch: false);

    /// <summary>Puts a newer copy of a design file on the device.</summary>
    public DesignHost With(string name, string text)
    {
        Assert.True(Store.SaveFileWithVersion(name, text, DOWNLOADED_VERSION));
        return this;
    }

    public DesignHost With(string name, Action<JObject> change)
    {
        var file = BuiltIn(name);
        change(file);
        return With(name, file.ToString());
    }

    public Promise TryLoad()
    {
        Game.Static = new StaticData();
        var load = Game.Static.GetStaticData();
        load.Catch(_ => { });
        return Settle(load);
    }

    public StaticData Load()
    {
        var load = TryLoad();
        Assert.True(load.IsResolved, $"{load.Error?.Message}\n{string.Join('\n', Errors)}");
        return Game.Static;
    }

    public void Restart() => BootEngine();

    /// <summary>Restarts on a private copy of the built-in design files, and answers the folder of group 1.</summary>
    public string RestartOnOwnContent()
    {
        var content = Path.Combine(DataPath, "content");
        foreach (var path in ContentFolder.List("Static", ".json"))
            SafeFile.WriteText(Path.Combine(content, path + ".json"), Assets.Require<TextAsset>(path).Text);

        Application.Boot(new BootOptions(DataPath) { Clock = Clock, Seed = Seed, ContentFolder = content });
        Log.Written += Logs.Add;
        return Path.Combine(content, Store.GetResourcesGroupPath());
    }
}
