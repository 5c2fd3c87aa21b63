using Newtonsoft.Json.Linq;

namespace Borlex.Tests;

/// <summary>The engine and the design data, without the rest of the game.</summary>
public sealed class DesignHost : HeadlessHost
{
    public const long DOWNLOADED_VERSION = 1000;

    public static FileVersionsByGroup Store => FileResourcesLoader.GetGroup(StaticData.DEFAULT_GRP);

    public static JObject BuiltIn(string name) => JObject.Parse(Assets.Require<TextAsset>(Store.GetResourcesPath(name)).Text);

    public static T Read<T>(string json) where T : class => Assert.IsType<T>(JsonConvert.DeserializeObject<T>(json), exactMatch: false);

    public void Restart() => BootEngine();

    /// <summary>Restarts on a private copy of the built-in design files in which the files named read as given.</summary>
    /// <remarks>A built-in file is taken as it is, where a download may be refused for what it lacks.</remarks>
    public DesignHost WithBuiltIn(params (string Name, string Text)[] files)
    {
        var folder = RestartOnOwnContent();
        foreach (var (name, text) in files)
            File.WriteAllText(Path.Combine(folder, name + ".json"), text);
        return this;
    }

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
