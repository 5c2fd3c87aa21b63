namespace Borlex.User;

/// <summary>The profile of the local game server, for the record rules that read other parts of it.</summary>
internal static class LocalProfile
{
    public static BaseApiResponse Data => Game.MobileServiceProvider.Local.Data;
}
