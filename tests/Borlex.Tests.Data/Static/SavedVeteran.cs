namespace Borlex.Tests.Data;

/// <summary>One game on the saved profile of a veteran player, whose files each test may damage and then restore.</summary>
public sealed class SavedVeteran : IDisposable
{
    private readonly Dictionary<string, string> _files;

    public SavedVeteran()
    {
        Host = GameHost.Veteran();
        (Coins, Gems) = (Game.User.Items.Money1, Game.User.Items.Money2);
        Application.Shutdown();
        _files = Directory.GetFiles(Host.DataPath, "*.json", SearchOption.AllDirectories).ToDictionary(path => path, File.ReadAllText);
    }

    public GameHost Host { get; }

    public int Coins { get; }

    public int Gems { get; }

    /// <summary>Puts the saved files back as they were, and removes any other.</summary>
    public void Restore()
    {
        foreach (var path in Directory.GetFiles(Host.DataPath, "*.json", SearchOption.AllDirectories).Where(path => !_files.ContainsKey(path)))
            File.Delete(path);
        foreach (var (path, text) in _files)
            File.WriteAllText(path, text);
        Host.Logs.Clear();
    }

    /// <summary>Stores a newer copy of one design file, as the only download, while the game is shut down.</summary>
    public void Download(string name, string text)
    {
        File.WriteAllText(DesignHost.Store.GetJsonPath(name), text);
        File.WriteAllText(DesignHost.Store.GetJsonPath(FileResourcesLoader.CRC_FILE), $"{{\"{name}\": {DesignHost.DOWNLOADED_VERSION}}}");
    }

    public void Dispose() => Host.Dispose();
}
