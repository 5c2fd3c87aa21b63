namespace Borlex.Network;

// TODO: the server event log.
public static partial class ServerLogs
{
    public static void LoadGameProgress(string text)
    {
    }
}
