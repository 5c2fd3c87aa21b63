namespace Borlex.Network;

/// <summary>Something on screen that can describe itself in a server event.</summary>
public interface IServerLogsClip
{
    string ClassName { get; }

    ServerLogsParams? LogParams { get; }
}
