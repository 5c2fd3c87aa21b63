namespace Borlex.User;

/// <summary>The recommendations to install a newer version; they are never removed.</summary>
public sealed class UserSoftUpdater
{
    public OrderedDictionary<int, UserSoftUpdateOffer> All { get; } = [];

    public UserSoftUpdateOffer? Current => All.Values.FirstOrDefault(offer => offer.IsAvailable);

    public void Update(Dictionary<int, ServerSoftUpdate?> records)
    {
        foreach (var (id, record) in records)
        {
            All.TryAdd(id, new UserSoftUpdateOffer(id));
            All[id].Update(record);
        }
    }
}
