namespace Borlex.Network;

/// <summary>The push channels that the server has named for the player.</summary>
public sealed class UserSocketChannels(UserData user)
{
    public UserData User { get; } = user;

    public List<ServerSocketChannel> All { get; private set; } = [];

    public ServerSocketChannel? FriendInfoChannel => GetByName($"ch:{User.Uid}:frndinfo");

    /// <summary>Replaces the list; false when the answer had none.</summary>
    public bool Update(IReadOnlyDictionary<string, ServerSocketChannel>? channels)
    {
        if (channels == null)
            return false;

        All = [.. channels.Values.OfType<ServerSocketChannel>()];
        return true;
    }

    public ServerSocketChannel? GetByName(string name) => All.Find(channel => channel.Name == name);
}
