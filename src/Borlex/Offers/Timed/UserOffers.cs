using System.Diagnostics.CodeAnalysis;

namespace Borlex.Offers;

/// <summary>The timed offers that run, the previews of those to come, and what ended ones have left for the player.</summary>
public sealed class UserOffers : IDisposable
{
    // Told once each, since every sync brings them again.
    private readonly HashSet<int> _unknown = [];

    public event Action? Updated;

    public List<AbstractUserOffer> All { get; } = [];

    public List<ActiveOfferPreview> ActiveOfferPreviews { get; private set; } = [];

    public List<ServerOfferAction> OfferActions { get; private set; } = [];

    /// <summary>The model of an offer of a kind in <see cref="OfferKinds"/>; none for any other type code.</summary>
    public static AbstractUserOffer? CreateOfferInstance(int id, string? type) => OfferKinds.Get(type)?.CreateModel(id);

    /// <summary>Offers that the map does not name stay as they are.</summary>
    public void Update(ServerOffers? records)
    {
        if (records is not { Count: > 0 })
            return;

        // A copy, because an offer that ends sends an action of its own.
        foreach (var (id, record) in records.ToList())
        {
            var existing = GetById(id);
            if (record?.ToObject<ServerOffer>() is not { IsAvailable: true } common)
            {
                RemoveOffer(existing);
            }
            else if (existing != null)
            {
                existing.Update(record);
            }
            else if (CreateOfferInstance(id, common.Type) is { } offer)
            {
                offer.OnCreate();
                offer.Update(record);
                if (offer.IsAvailable)
                    All.Add(offer);
                else
                    offer.Dispose();
            }
            else if (_unknown.Add(id))
            {
                GameLogger.Warning($"[{nameof(UserOffers)}] offer {id} is of the type \"{common.Type}\", which this build does not know");
            }
        }

        Updated?.Invoke();
    }

    public void RemoveOffer(AbstractUserOffer? offer)
    {
        if (offer == null || !All.Remove(offer))
            return;

        // A window that still shows it closes, as at its end.
        offer.EndNow();
        offer.OnRemove();
        offer.Dispose();
    }

    public AbstractUserOffer? GetById(int id) => All.Find(offer => offer.Id == id);

    public AbstractUserOffer? GetByType(string? type, bool activeOnly) => Find<AbstractUserOffer>(type ?? "", activeOnly);

    public T? GetByType<T>(bool activeOnly = true)
        where T : AbstractUserOffer => Find<T>(null, activeOnly);

    public bool TryGetOffer<T>([NotNullWhen(true)] out T? offer, bool activeOnly = true)
        where T : AbstractUserOffer => (offer = GetByType<T>(activeOnly)) != null;

    public bool HasOffer<T>()
        where T : AbstractUserOffer => TryGetOffer<T>(out _);

    public bool TryGetAllByType<T>(out List<T> offers, bool activeOnly = true)
        where T : AbstractUserOffer => (offers = [.. All.OfType<T>().Where(offer => !activeOnly || offer.IsAvailable)]).Count > 0;

    public void UpdateActiveOffers(Dictionary<int, ServerActiveOffer> previews) =>
        ActiveOfferPreviews = [.. previews.Select(preview => new ActiveOfferPreview(preview.Key, preview.Value))];

    public ActiveOfferPreview? GetOfferPreview(string type)
    {
        foreach (var preview in ActiveOfferPreviews)
        {
            if (preview.Type == type && preview.NeedShow)
                return preview;
        }

        return null;
    }

    public void UpdateOfferActions(ServerOfferActions actions) => OfferActions = [.. actions];

    /// <summary>Takes the first pending action. The promise resolves when its reward window has closed.</summary>
    public bool TryGetOfferAction([NotNullWhen(true)] out Promise? promise)
    {
        promise = OfferActions.Count == 0 ? null : Game.ServiceProvider.Perform(new OfferActionOperation()).Then(ShowAction);
        return promise != null;
    }

    public void Dispose()
    {
        All.ForEach(offer => offer.Dispose());
        All.Clear();
        _unknown.Clear();
        ActiveOfferPreviews.Clear();
        OfferActions.Clear();
    }

    private static Promise? ShowAction(OfferActionOperation.Response action)
    {
        var key = $"{action.Type.ToString().ToLowerInvariant()}_{action.Key}";
        return action is { Type: ActionType.Reward, Reward: { Count: > 0 } reward }
            ? GetRewardWindow.Of(reward, $"{key}_title".Localize(), $"{key}_desc".Localize())?.ClosePromise
            : null;
    }

    // The menu's buttons ask every frame.
    private T? Find<T>(string? type, bool activeOnly)
        where T : AbstractUserOffer
    {
        foreach (var offer in All)
        {
            if (offer is T found && (type == null || offer.Type == type) && (!activeOnly || offer.IsAvailable))
                return found;
        }

        return null;
    }
}
