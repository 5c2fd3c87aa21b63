/*
 * Collects suggestions in a fixed order of priority: an evolve step, daily packs or else a period
 * offer, equipment, then a period offer again. Each Add method checks that its feature is open and
 * its tutorial done before it asks AddRow for a row. The lose windows read ContainsSomething after
 * Init to decide whether to show this block.
 */
namespace Borlex.UI;

/// <summary>Up to three ways to grow stronger, suggested after a loss.</summary>
public sealed class OffersOnLoseView : Component
{
    public const int MAX_ITEMS = 3;

    [Authored] internal OfferOnLoseItemView _template = null!;
    [Authored] internal TextLabel _title = null!;

    private readonly List<OfferOnLoseItemView> _items = [];

    public bool ContainsSomething => _items.Count > 0;

    public void Init()
    {
        // Leaving here adds no row, so ContainsSomething stays false and the lose window hides the
        // block.
        if (TutorController.IsSomeTutorNeed)
            return;

        _title.Text = Utils.Localize("l_offers_title");
        AddEvolve();
        if (!AddDailyShop())
            AddPeriodOffer();
        AddEquipment();
        AddPeriodOffer();
        _template.SetActive(false);
    }

    /// <summary>
    /// Returns null once three rows stand, and the callers' ?. then drops the suggestion. With
    /// evolve, daily packs and a piece to equip shown, level-up, merge and the last period offer
    /// are passed over.
    /// </summary>
    private OfferOnLoseItemView? AddRow() => _items.Count < MAX_ITEMS ? _template.Spawn().With(_items.Add) : null;

    private void AddEvolve()
    {
        if (Game.Checks.IsEvolveAvailable && EvolveTutor.WasTutor
            && Game.Static.Evolve.All.Values.FirstOrDefault(step => step.IsAvailableByLevelAndQueue) is { } next)
            AddRow()?.Init(next);
    }

    /// <summary>
    /// False lets Init try a period offer in this place instead.
    /// </summary>
    private bool AddDailyShop()
    {
        var packs = Game.User.BankPacks.DailyPacks.FindAll(pack => pack.CountLeft > 0);
        if (!Game.Checks.IsDailyShopAvailable || !DailyShopTutor.WasTutor || packs.Count == 0)
            return false;

        AddRow()?.Init(packs);
        return true;
    }

    private void AddPeriodOffer()
    {
        if (!Game.Checks.IsPeriodOffersAvailable || !PeriodOfferrsTutor.WasTutor)
            return;

        var offer = Game.User.PeriodOffers.AvailableOffers.Where(offer => offer.CanTakeRewardFree).RandomElement();
        // The offer is drawn at random, but within it the first free pack is taken.
        if (offer?.Packs.FirstOrDefault(pack => pack.CanTakeFree) is { } free)
            AddRow()?.Init(free);
    }

    private void AddEquipment()
    {
        if (!Game.Checks.IsEquipmentAvailable || !EquipTutor.WasTutor)
            return;

        var equipment = Game.User.Equipment;
        var better = equipment.Items.Where(piece => piece.NeedNotifToEquip && (piece.Item.Type != ItemType.WEAPON || piece.CanBeEquipped));
        // Only the highest rank competes: of ranks 1, 3 and 3, one of the two 3s is drawn. With no
        // pieces MaxBy gives null, which Add skips.
        Add(better.GroupBy(piece => piece.Item.Rank).MaxBy(rank => rank.Key), OfferOnLoseItemView.EquipOfferType.EQUIP);
        Add(equipment.EquippedItems.Where(piece => piece.CanLevelUpWithoutMoney), OfferOnLoseItemView.EquipOfferType.LEVELUP);
        Add(equipment.EquippedItems.Where(piece => piece.CanBeMerged), OfferOnLoseItemView.EquipOfferType.MERGE);

        void Add(IEnumerable<EquipmentItem>? pieces, OfferOnLoseItemView.EquipOfferType type)
        {
            if (pieces?.RandomElement() is { } piece)
                AddRow()?.Init(piece, type);
        }
    }
}
