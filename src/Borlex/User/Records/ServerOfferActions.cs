namespace Borlex.User;

/// <summary>The queue of things that ended offers left for the player, oldest first.</summary>
public sealed class ServerOfferActions : List<ServerOfferAction>
{
    public void Add(string? key, ActionType type, IEnumerable<ItemCount> reward, BaseApiResponse response)
    {
        Add(new ServerOfferAction { Key = key, Type = type, Reward = [.. reward] });
        response.GetUser().OfferActions = this;
    }

    public bool Remove(ServerOfferAction action, BaseApiResponse response)
    {
        if (!Remove(action))
            return false;

        response.GetUser().OfferActions = this;
        return true;
    }
}
