/*
 * Keeps the player's model of a gold rush in step with its server record and turns the player's
 * actions into server operations. An update reads the record, creates the models that are missing,
 * then writes the stored progress into them. A clock subscription, made on the first update, asks
 * for new lottery tries once their interval has run out. Packs, tasks and trades are named to the
 * server by their position in the record, so each model keeps that index however the lists are
 * sorted for display.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Offers;

/// <summary>An event with items of its own and four things to do: packs, tasks, trades and a lottery.</summary>
public sealed class UserOfferGoldRush(int id, string type) : UserTaskOffer(id, type)
{
    public const string TYPE = ServerOfferGoldRush.TYPE;

    /// <summary>
    /// In record order, which the chains in Tasks rely on to find the first step not yet completed.
    /// </summary>
    private List<GoldRushTask> _tasks = [];
    private List<GoldRushExchange> _exchanges = [];
    /// <summary>
    /// The latest tries request, kept so that a second one is not sent while it is pending.
    /// </summary>
    private Promise? _triesUpdatePromise;

    public event Action? TriesRefreshed;

    public IReadOnlyList<Item> Items { get; private set; } = [];

    /// <summary>Sells the lottery's currency.</summary>
    public ShopItem? ShopItem { get; private set; }

    public IReadOnlyList<PaymentOffer> PaymentOffers { get; private set; } = [];

    public GoldRushLottery? Lottery { get; private set; }

    /// <summary>Tasks of one type are a chain, of which one step shows at a time.</summary>
    public List<GoldRushTask> Tasks =>
    [
        .. _tasks.GroupBy(task => task.TaskType)
            .Select(chain => chain.FirstOrDefault(task => !task.IsCompleted) ?? chain.Last())
            .OrderBy(task => (task.IsCompleted, !task.CanTake)),
    ];

    /// <summary>
    /// False sorts before true, so trades that can be made come first, then those the player cannot
    /// pay for, then the used-up ones.
    /// </summary>
    public List<GoldRushExchange> Exchanges => [.. _exchanges.OrderBy(exchange => (exchange.IsCompleted, !exchange.CanTake))];

    /// <summary>
    /// Looks at the shown step of each chain, so a later step does not count while an earlier one
    /// is uncompleted.
    /// </summary>
    public bool CanTakeTask => Tasks.Exists(task => task.CanTake);

    public bool CanExchange => _exchanges.Exists(exchange => exchange.CanTake);

    public bool CanGetOfferFree => PaymentOffers.Any(offer => offer is { CanTake: true, IsAdAvailable: true });

    public bool CanTakeLottery => Lottery is { Bar.CanTake: true } or { NeedRefresh: true } or { CanPlay: true };

    public bool NeedShowNotification => CanTakeTask || CanExchange || CanTakeLottery;

    public override string ResourcePath => $"{base.ResourcePath}/{Key}";

    private static IServiceProvider Server => Game.ServiceProvider;

    public string GetDescription(string part) => Text("desc", $"{Key}_{part}");

    public override void Update(JToken record)
    {
        // A record that cannot be read as a gold rush leaves the model as it was.
        if (Read<ServerOfferGoldRush>(record) is not { } data)
            return;

        UpdatePeriod(data);
        if (data.Items is { } items)
        {
            // OfType drops the nulls, so an id without a static item is left out. A record without
            // an item list keeps the earlier items and shop entry.
            Items = [.. items.Select(entry => Game.Static.Items.Get(entry.ItemId)).OfType<Item>()];
            ShopItem = items.Find(entry => entry.ShopId != null)?.ShopId is { } shopId ? Game.Static.Shop.Get(shopId) : null;
        }

        // Must come before the progress is written, or models created by this update would miss
        // it. A missing dictionary or key below counts as 0.
        CreateMissingModels(data);
        PaymentOffers.ForEach(offer => offer.Update(data.TakenOffers?.GetValueOrDefault(offer.Index) ?? 0));
        Lottery?.Update(data);
        _tasks.ForEach(task => task.Update(data));
        _exchanges.ForEach(exchange => exchange.Count = data.TakenExchanges?.GetValueOrDefault(exchange.Index) ?? 0);

        // By the calendar rather than by a delay, so that time spent away counts too.
        if (Watch == null)
            Watch = GameTime.Subscribe(CheckTries);

        RaiseUpdated();
    }

    public override AbstractWindow? ShowStartWindow() => GoldRushInfoWindow.Of(this);

    public override AbstractWindow? ShowWindow() => GoldRushOfferWindow.Of(this);

    /// <param name="tab">A negative one lets the window choose.</param>
    public AbstractWindow? ShowWindow(int tab) => GoldRushOfferWindow.Of(this, tab);

    public Promise<GoldRushLotteryOperation.Response> PlayLottery() => Lottery is { CanPlay: true }
        ? Server.Perform(new GoldRushLotteryOperation(Id))
        : Promise.Rejected<GoldRushLotteryOperation.Response>();

    /// <summary>
    /// Resolves without a request when no refresh is due, whereas a play that is not possible
    /// rejects.
    /// </summary>
    public Promise RefreshLottery() =>
        Lottery is { NeedRefresh: true } ? Server.Perform(new GoldRushLotteryRefreshOperation(Id)) : Promise.Resolved();

    public Promise<List<ItemCount>> TakeBarReward() =>
        Server.Perform(new GoldRushLotteryBarOperation(Id)).Map(answer => answer.Reward ?? []);

    public void TriesCountUpdate()
    {
        if (_triesUpdatePromise is { IsPending: true })
            return;

        // The event waits for the operation to succeed and for the model to show at least one try
        // left.
        _triesUpdatePromise = Server.Perform(new GoldRushTriesUpdateOperation(Id)).Then(() =>
        {
            if (Lottery is { CountLeft: > 0 })
                TriesRefreshed?.Invoke();
        });
    }

    public Promise<List<ItemCount>> TryTakeTask(GoldRushTask task) => task.CanTake
        ? Server.Perform(new GoldRushTaskOperation(Id, task.Index)).Map(answer => answer.Reward ?? [])
        : Promise.Rejected<List<ItemCount>>();

    public Promise<List<ItemCount>> TakeExchange(GoldRushExchange exchange) => exchange.CanTake
        ? Server.Perform(new GoldRushExchangeOperation(Id, exchange.Index)).Map(answer => answer.Reward ?? [])
        : Promise.Rejected<List<ItemCount>>();

    /// <summary>A pack from the store rejects at once: its goods come later, through the meta payment.</summary>
    public Promise BuyPaymentOffer(PaymentOffer offer)
    {
        if (offer is { CanTake: true, IsAd: true })
        {
            // The advert comes first; the pack is requested only once that promise resolves, and
            // the reward window then shows what the answer gave.
            return Game.User.Ads.ShowAndReport(offer.AdPoint)
                .Then(() => Server.Perform(new GoldRushOfferOperation(Id, offer.Index)))
                .Tap(answer => GetRewardWindow.ShowAny(answer.Reward));
        }

        if (offer.CanTake)
            Game.User.Bank.Buy(offer.BankItem, new GoldRushMetaPayment(Id, offer.Index, offer.BankItem));

        return Promise.Rejected();
    }

    public Promise BuyItem(ShopItem shopItem, int count) => Game.User.Shop.BuyItem(shopItem, checkEnoughPrice: true, count);

    /// <summary>Resolves when the buy window has closed.</summary>
    public Promise BuyLottery() => GoldRushBuyWindow.Of(this)?.ClosePromise ?? Promise.Resolved();

    /// <summary>
    /// Empty lists and a null lottery are what CreateMissingModels tests for, so the next update
    /// builds everything again from its record.
    /// </summary>
    protected override void Reset() => (PaymentOffers, _tasks, _exchanges, Lottery) = ([], [], [], null);

    private void CheckTries()
    {
        // With an interval of 3600 that began at 1000, the tries are due from 4601. This holds
        // until an update brings a later start, so the pending check in TriesCountUpdate prevents
        // overlapping requests.
        if (IsAvailable && Lottery is { AreTriesDue: true })
            TriesCountUpdate();
    }

    private void CreateMissingModels(ServerOfferGoldRush data)
    {
        // An existing model is kept even if the record's set-up differs; apart from the lottery's
        // interval, new terms are taken up only after a reset.
        Lottery ??= data.ServerLottery is { } lottery ? new GoldRushLottery(lottery) : null;
        if (PaymentOffers.Count == 0)
            PaymentOffers = [.. (data.ServerOffers ?? []).Select((offer, index) => new PaymentOffer(index, offer))];

        if (_tasks.Count == 0)
            _tasks = [.. (data.ServerTasks ?? []).Select((task, index) => new GoldRushTask(index, task))];

        if (_exchanges.Count == 0)
            _exchanges = [.. (data.ServerExchange ?? []).Select((exchange, index) => new GoldRushExchange(index, exchange))];
    }
}
