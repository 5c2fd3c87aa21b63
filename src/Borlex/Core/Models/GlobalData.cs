namespace Borlex.Core;

/// <summary>What is shared by all the players that the client knows.</summary>
public sealed class GlobalData : IDisposable
{
    public event Action? GlobalUpdated;

    /// <summary>Null once disposed.</summary>
    public GlobalUsers? Users { get; private set; } = new();

    /// <summary>The block is not kept here; one from the game server is saved into the local profile.</summary>
    public void Update(ServerGlobalData? serverData, bool byServer)
    {
        if (serverData == null)
            return;

        GlobalUpdated?.Invoke();
        if (byServer)
            Game.ServiceProvider.Perform(new LocalSaveServerGlobalDataOperation(serverData));
    }

    public void Dispose()
    {
        Users?.Dispose();
        Users = null;
    }
}
