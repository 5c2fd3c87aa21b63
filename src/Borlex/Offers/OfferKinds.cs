namespace Borlex.Offers;

/// <summary>
/// Every kind of timed offer that this build knows, each declared once: the registry, the local server, the store's purposes and
/// the main page read this list and nothing else.
/// </summary>
public static class OfferKinds
{
    // In the order of their buttons down each column of the main page.
    public static readonly IReadOnlyList<OfferKind> All =
    [
        new(UserOfferShopChest.TYPE, (id, type) => new UserOfferShopChest(id, type), new ServerRecordUpdater()),
        new(UserOfferPiggyBank.TYPE, (id, type) => new UserOfferPiggyBank(id, type), new UserOfferPiggyBankUpdater())
        {
            Payment = OfferPayment.Of<PiggyBankMetaPayment>(PiggyBankMetaPayment.TYPE, payment => payment.OfferId),
            Handlers = { [typeof(PiggyBankBuyOperation)] = provider => new PiggyBankBuyOperationHandler(provider) },
            Buttons = [OfferButtonPlace.Of<PiggyBankButton>("Offers", FeatureColumn.Right)],
        },
        new(UserOfferLoginMarathon.TYPE, (id, type) => new UserOfferLoginMarathon(id, type), new UserOfferLoginMarathonUpdater())
        {
            Handlers =
            {
                [typeof(LoginMarathonGetRewardOperation)] = provider => new LoginMarathonGetRewardOperationHandler(provider),
                [typeof(LoginMarathonUpdateOnTimerOperation)] = provider => new LoginMarathonUpdateOnTimerOperationHandler(provider),
            },
            Buttons = [OfferButtonPlace.Of<LoginMarathonButton>("LoginMarathon", FeatureColumn.Left)],
        },
        new(UserOfferTaskMarathon.TYPE, (id, type) => new UserOfferTaskMarathon(id, type), new UserOfferTaskMarathonUpdater())
        {
            Handlers =
            {
                [typeof(TaskMarathonCompleteTaskOperation)] = provider => new TaskMarathonCompleteTaskOperationHandler(provider),
                [typeof(TaskMarathonTakeChestOperation)] = provider => new TaskMarathonTakeChestOperationHandler(provider),
            },
            Buttons = [OfferButtonPlace.Of<TaskMarathonButton>("TaskMarathon", FeatureColumn.Left)],
        },
        new(UserOfferGoldRush.TYPE, (id, type) => new UserOfferGoldRush(id, type), new UserOfferGoldRushUpdater())
        {
            Payment = OfferPayment.Of<GoldRushMetaPayment>(GoldRushMetaPayment.TYPE, payment => payment.OfferId),
            Handlers =
            {
                [typeof(GoldRushOfferOperation)] = provider => new GoldRushOperationHandler(provider),
                [typeof(GoldRushLotteryOperation)] = provider => new GoldRushLotteryOperationHandler(provider),
                [typeof(GoldRushLotteryRefreshOperation)] = provider => new GoldRushLotteryRefreshOperationHandler(provider),
                [typeof(GoldRushTaskOperation)] = provider => new GoldRushTaskOperationHandler(provider),
                [typeof(GoldRushExchangeOperation)] = provider => new GoldRushExchangeOperationHandler(provider),
                [typeof(GoldRushLotteryBarOperation)] = provider => new GoldRushLotteryBarOperationHandler(provider),
                [typeof(GoldRushTriesUpdateOperation)] = provider => new GoldRushTriesUpdateOperationHandler(provider),
            },
            Buttons =
            [
                OfferButtonPlace.Of<GoldRushButton>("GoldRush", FeatureColumn.Right),
                OfferButtonPlace.Of<GoldRushOfferButton>("GoldRushPacks", FeatureColumn.Right),
            ],
        },
    ];

    private static readonly Dictionary<string, OfferKind> ByType = All.ToDictionary(kind => kind.Type);

    /// <summary>The kind of a type code; none for a code that this build does not know, which a newer server may send.</summary>
    public static OfferKind? Get(string? type) => type == null ? null : ByType.GetValueOrDefault(type);

    /// <summary>The kind whose store purchases are stored under this tag.</summary>
    public static OfferKind? ByPaymentTag(string? tag) => All.FirstOrDefault(kind => kind.Payment != null && kind.Payment.Tag == tag);
}

/// <summary>One kind of timed offer, by its type code.</summary>
/// <param name="createModel">The player's model of an offer of the kind, from its id and type code.</param>
/// <param name="updater">Lays the player's progress over the server's new record; it is shared, and pointed at a profile when used.</param>
public sealed class OfferKind(string type, Func<int, string, AbstractUserOffer> createModel, OfferDataUpdater updater)
{
    public string Type => type;

    public OfferDataUpdater Updater => updater;

    /// <summary>What a store purchase of the kind's goods is for; none for a kind that sells nothing in the store.</summary>
    public OfferPayment? Payment { get; init; }

    /// <summary>The local server's handlers of the kind's own operations, by the operation's exact class.</summary>
    public Dictionary<Type, Func<LocalServiceProvider, AbstractOperationHandler>> Handlers { get; } = [];

    /// <summary>Its buttons on the main page; a kind that is shown elsewhere, as the shop's crate is, has none.</summary>
    public IReadOnlyList<OfferButtonPlace> Buttons { get; init; } = [];

    public AbstractUserOffer CreateModel(int id) => createModel(id, type);
}

/// <summary>The purpose of a store purchase of an offer's goods, stored under <see cref="Tag"/> until it is delivered.</summary>
public sealed class OfferPayment
{
    private readonly Func<MetaPayment, int?> _offerIdOf;

    private OfferPayment(string tag, Type type, Func<MetaPayment, int?> offerIdOf) => (Tag, Type, _offerIdOf) = (tag, type, offerIdOf);

    public string Tag { get; }

    public Type Type { get; }

    public static OfferPayment Of<T>(string tag, Func<T, int> offerId)
        where T : MetaPayment => new(tag, typeof(T), payment => payment is T paid ? offerId(paid) : null);

    /// <summary>The id of the offer whose record says what was paid for; none when the purpose is not of this kind.</summary>
    public int? OfferIdOf(MetaPayment? payment) => payment == null ? null : _offerIdOf(payment);
}

public enum FeatureColumn
{
    Left,
    Right,
}

/// <summary>A button on the main page, in one of its feature columns, whose icon is the picture <c>UI/Menu/{Icon}</c>.</summary>
public sealed record OfferButtonPlace(Type Type, string Icon, FeatureColumn Column, Func<ButtonWithNotification> Create)
{
    public string IconPath => $"UI/Menu/{Icon}";

    public static OfferButtonPlace Of<T>(string icon, FeatureColumn column)
        where T : ButtonWithNotification, new() => new(typeof(T), icon, column, () => new T());
}
