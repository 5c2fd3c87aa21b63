/*
 * Builds the table that decides which operations the device handles itself. CreateHandlers starts
 * from the fixed entries of CommonHandlers and adds those that each offer kind brings. Every
 * handler is created here with this same provider, so they all work on one local profile and see
 * each other's changes. To make an operation local, give it an entry in the fixed table or in its
 * offer kind, but not in both; without one it goes to the game server.
 */
namespace Borlex.Network;

public sealed partial class LocalServiceProvider
{
    /// <summary>
    /// The operations that run on the device, by their exact class, those of each kind of offer among them (<see cref="OfferKinds"/>).
    /// All others go to the game server.
    /// </summary>
    private Dictionary<Type, AbstractOperationHandler> CreateHandlers()
    {
        // A new dictionary is built on each call, so the additions below do not touch any earlier
        // table.
        var handlers = CommonHandlers();
        // Offer kinds supply a factory rather than a finished handler, because the handler needs
        // this provider. Add throws on a key that is already present, so an operation claimed by
        // two offer kinds, or by one kind and the fixed table, fails while the table is built
        // instead of quietly replacing a handler.
        foreach (var (operation, create) in OfferKinds.All.SelectMany(kind => kind.Handlers))
            handlers.Add(operation, create(this));
        return handlers;
    }

    /// <summary>
    /// Holds the operations that are not tied to one kind of offer's own list. The gold-rush
    /// operations, for example, have no entry here and run on the device only if an offer kind
    /// lists them. Entries are set through the indexer, so unlike Add, a type listed twice raises
    /// no error and the later line wins; check for an existing entry before adding one. The order
    /// of the lines has no other effect on which handler is found. The key must be the operation
    /// and the value its matching handler, since the dictionary's types do not check that the two
    /// belong together.
    /// </summary>
    private Dictionary<Type, AbstractOperationHandler> CommonHandlers() => new()
    {
        [typeof(AddItemsTestOperation)] = new AddItemsTestOperationHandler(this),
        [typeof(UserInfoOperation)] = new UserInfoOperationHandler(this),
        [typeof(LevelStartOperation)] = new LevelStartOperationHandler(this),
        [typeof(LevelEndOperation)] = new LevelEndOperationHandler(this),
        [typeof(LevelUpOperation)] = new LevelUpOperationHandler(this),
        [typeof(LocationSelectOperation)] = new LocationSelectOperationHandler(this),
        [typeof(LogOperation)] = new LogOperationHandler(this),
        [typeof(SettingsSetOperation)] = new SettingsSetOperationHandler(this),
        [typeof(ItemBuyOperation)] = new ItemBuyOperationHandler(this),
        [typeof(ItemUseOperation)] = new ItemUseOperationHandler(this),
        [typeof(PaymentOperation)] = new PaymentOperationHandler(this),
        [typeof(PaymentHuaweiOperation)] = new PaymentHuaweiOperationHandler(this),
        [typeof(UserNameOperation)] = new UserNameOperationHandler(this),
        [typeof(AddServerDropOperation)] = new AddServerDropOperationHandler(this),
        [typeof(LocalSaveServerProfileOperation)] = new LocalSaveServerProfileOperationHandler(this),
        [typeof(LocalSaveServerAdOperation)] = new LocalSaveServerAdOperationHandler(this),
        [typeof(LocalSaveServerGlobalDataOperation)] = new LocalSaveServerGlobalDataOperationHandler(this),
        [typeof(BankItemBuyOperation)] = new BankItemBuyOperationHandler(this),
        [typeof(AdShowOperation)] = new AdShowOperationHandler(this),
        [typeof(BuyBankItemPackWithAdOperation)] = new BuyBankItemPackWithAdHandler(this),
        [typeof(AddMetaPaymentOperation)] = new AddMetaPaymentOperationHandler(this),
        [typeof(DeleteMetaPaymentOperation)] = new DeleteMetaPaymentOperationHandler(this),
        [typeof(GetMetaPaymentOperation)] = new GetMetaPaymentOperationHandler(this),
        [typeof(DeleteProfileLocalOperation)] = new DeleteProfileLocalOperationHandler(this),
        [typeof(EvolveOperation)] = new EvolveOperationHandler(this),
        [typeof(PatrolClaimOperation)] = new PatrolClaimOperationHandler(this),
        [typeof(PatrolQuickEarningsOperation)] = new PatrolQuickEarningsOperationHandler(this),
        [typeof(EquipmentEquipOperation)] = new EquipmentEquipOperationHandler(this),
        [typeof(EquipmentLevelUpOperation)] = new EquipmentLevelUpOperationHandler(this),
        [typeof(EquipmentMergeOperation)] = new EquipmentMergeOperationHandler(this),
        [typeof(EquipmentRecycleOperation)] = new EquipmentRecycleOperationHandler(this),
        [typeof(DailyRewardTakeOperation)] = new DailyRewardTakeOperationHandler(this),
        [typeof(GameTaskGetRewardOperation)] = new GameTaskGetRewardOperationHandler(this),
        [typeof(GameTaskGetChestRewardOperation)] = new GameTaskGetChestRewardOperationHandler(this),
        [typeof(GameTasksGenerateNewOperation)] = new GameTasksGenerateNewOperationHandler(this),
        [typeof(AchievementRewardOperation)] = new AchievementRewardOperationHandler(this),
        [typeof(LevelGetChestsForLevelOperation)] = new LevelGetChestsForLevelOperationHandler(this),
        [typeof(PassThresholdRewardOperation)] = new PassThresholdRewardOperationHandler(this),
        [typeof(PassBuyRankOperation)] = new PassBuyRankOperationHandler(this),
        [typeof(PeriodOfferBuyOperation)] = new PeriodOfferBuyOperationHandler(this),
        [typeof(OfferMultiUpdateOperation)] = new OfferMultiUpdateOperationHandler(this),
        [typeof(OfferWindowShowedOperation)] = new OfferWindowShowedOperationHandler(this),
        [typeof(UseChooseContainerOperation)] = new UseChooseContainerOperationHandler(this),
        [typeof(ApplyPlayerSkinsOperation)] = new ApplyPlayerSkinsOperationHandler(this),
        [typeof(OfferActionOperation)] = new OfferActionOperationHandler(this),
        [typeof(OneDayNotifGetRewardOperation)] = new OneDayNotifGetRewardOperationHandler(this),
        [typeof(LevelGetChestForChallengeOperation)] = new LevelGetChestForChallengeOperationHandler(this),
        [typeof(ChallengeUpdateOnTimerOperation)] = new ChallengeUpdateOnTimerOperationHandler(this),
        [typeof(ChallengeBuyTryOperation)] = new ChallengeBuyTryOperationHandler(this),
        [typeof(LevelWaveFinishOperation)] = new LevelWaveFinishOperationHandler(this),
        [typeof(DoubleRewardOperation)] = new DoubleRewardOperationHandler(this),
    };
}
