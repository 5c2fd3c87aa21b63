namespace Borlex.User;

/// <summary>The block shared by all players; nothing of it is kept.</summary>
public sealed class ServerGlobalData : ServerRecord
{
    public ServerGlobalData CloneToSend() => new();
}
