/*
 * Checks what shop, bank, container and equipment purchases charge and grant. The tests pick
 * fitting entries from the design data, set the balance to an exact amount in the local profile,
 * and compare the answer with what the profile holds afterwards. Refused purchases must leave the
 * balances alone.
 */
namespace Borlex.Tests.Network;

public sealed class ShopHandlerTests : NetworkTest
{
    public ShopHandlerTests() => Start();

    /// <summary>
    /// Counts the pieces afresh on each read; a missing list counts as 0.
    /// </summary>
    private static int Pieces => Profile.GetEquipment().Items?.Count ?? 0;

    [Fact]
    public void Shop_item_is_charged_for_its_count_and_an_advert_item_needs_its_advert()
    {
        // The pattern also demands a price in Money2, so the balance set below is the one that is
        // charged.
        var priced = Game.Static.Shop.All.Values.First(item => item is { IsAd: false, HasFreeRange: false, Price.Item.IsMoney2: true });
        var advert = Game.Static.Shop.All.Values.First(item => item is { IsAd: true, HasFreeRange: false });
        var gems = Game.Static.Items.Money2!;
        // Pays for exactly three: four are refused, and three leave 0.
        Profile.GetItems()[gems.Id] = priced.Price!.Count * 3;

        Assert.Equal(ErrorCodes.NO_ITEM(gems), Refusal(new ItemBuyOperation(priced, 4, null)));
        Assert.Equal(ErrorCodes.NO_ADV(), Refusal(new ItemBuyOperation(advert, 1, null)));
        var answer = Perform(new ItemBuyOperation(priced, 3, null));

        Assert.Equal(priced.Count * 3, Assert.Single(answer.Result!).Count);
        Assert.Equal((-priced.Price.Count * 3, 0), (answer.ChangeItems![gems.Id].Change, answer.ChangeItems[gems.Id].Count));
    }

    [Fact]
    public void A_price_below_0_is_refused_and_pays_nothing()
    {
        var priced = Game.Static.Shop.All.Values.First(item => item is { IsAd: false, HasFreeRange: false, Price.Item.IsMoney2: true });
        Profile.GetItems()[Gems.Id] = 100;

        // A count of -1 would turn the charge into a gain, so it is refused as if gems were
        // lacking.
        Assert.Equal(ErrorCodes.NO_ITEM(Gems), Refusal(new ItemBuyOperation(priced, -1, null)));
        var paying = DesignHost.Read<ShopItem>($$"""{"id": {{priced.Id}}, "item": 4, "cnt": 15, "it_in": [{"id": {{Gems.Id}}, "cnt": -30}]}""");
        // The negative price has to sit in the design data too, so that a lookup by id finds the
        // same item that the operation carries.
        Game.Static.Shop.All[priced.Id] = paying;
        Assert.Equal(ErrorCodes.NO_ITEM(Gems), Refusal(new ItemBuyOperation(paying, 1, null)));

        Assert.Equal(100, Count(Gems));
    }

    [Fact]
    public void Pack_that_the_design_data_lack_is_refused_by_a_rejection_and_changes_nothing()
    {
        // A copy, because the profile's own dictionary would change along with any grant.
        var items = new Dictionary<int, int>(Profile.GetItems());

        var answer = Provider.Perform(new BuyBankItemPackWithAdOperation(int.MaxValue));

        // The failed lookup has to come back as the answer's error and not be thrown at the
        // caller.
        Assert.IsType<KeyNotFoundException>(answer.Error);
        Assert.Equal(items, Profile.GetItems());
    }

    [Fact]
    public void Every_advert_pack_grants_exactly_what_it_shows()
    {
        foreach (var pack in Game.Static.BankPacks.All.Values)
        {
            // Taken again for each pack, since earlier packs have already added to the profile.
            var (items, pieces, energy) = (new Dictionary<int, int>(Profile.GetItems()), Pieces, Game.User.Energy.TotalCount);

            var shown = Perform(new BuyBankItemPackWithAdOperation(pack.Id)).GetDrop() ?? [];

            // Equipment is stored piece by piece and energy has its own total, so neither shows up
            // in the item counts compared below. Items with a time item are left out of that
            // comparison.
            Assert.Equal(shown.Where(part => part.Item!.IsEquipment).Sum(part => part.Count), Pieces - pieces);
            Assert.Equal(shown.Where(part => part.Item!.IsEnergy).Sum(part => part.Count), Game.User.Energy.TotalCount - energy);
            foreach (var part in shown.Where(part => part.Item is { IsEquipment: false, IsEnergy: false, HasTimeItem: false }))
                Assert.Equal(items.GetValueOrDefault(part.ItemId) + part.Count, Game.User.Items.GetCount(part.ItemId, real: true));
        }
    }

    [Fact]
    public void Choosing_from_a_container_needs_the_container()
    {
        var container = Game.Static.Items.All.Values.First(item => item.IsChooseContainer);
        // The container's Value is the rank from which its choices are listed.
        var choice = UserEquipment.GetEquipmentListByRank(container.Value).First().Item.Id;
        var pieces = Pieces;
        Profile.GetItems()[container.Id] = 1;

        Perform(new UseChooseContainerOperation(container.Id, choice));

        Assert.Equal(ErrorCodes.NO_ITEM(container), Refusal(new UseChooseContainerOperation(container.Id, choice)));
        Assert.Equal(pieces + 1, Pieces);
    }

    [Fact]
    public void First_purchase_bonus_lasts_until_the_purchase_is_counted()
    {
        var product = Game.Static.Bank.Require(Game.Settings.FirstCrystalsXPositions[0].Count);
        var plain = product.Items![0].Count;

        // A payment alone does not use up the bonus. BankItemBuyOperation counts the purchase, and
        // the same payment then gives the plain amount.
        Assert.Equal(plain * Game.Settings.FirstCrystalsX, Buy());
        Perform(new BankItemBuyOperation(Game.User.Bank.GetById(product.Id)));
        Assert.Equal(plain, Buy());

        int Buy() => Provider.RequestPromise(new PaymentOperation(product.Id, null, null, null, null)).Value.Payment![0].Count;
    }

    [Fact]
    public void Merged_piece_keeps_the_best_level_and_levels_up_only_as_far_as_is_paid()
    {
        var item = Game.Static.Items.Equipment.First(piece => piece.Rank == 1);
        var equipment = Profile.GetEquipment();
        // The best level is neither first nor last, so taking the level from either end of the
        // list would fail.
        int[] ids = [.. new[] { 2, 4, 3 }.Select(level => equipment.Add(item.Id, level, ItemType.UNDEFINED))];
        var id = Assert.Single(Perform(new EquipmentMergeOperation([new(ids, 2, ItemType.UNDEFINED)])).ResultIds!);
        var merged = equipment.GetItem(id)!;
        Assert.Equal((2, 4), (Game.Static.Items.GetEquipment(merged.ItemId)?.Rank, merged.Level));

        var levels = Game.Static.Equipment.GetLevelsByTypeAndRank(item.Type, 2, item.Class)!;
        // Gold for exactly two steps, from level 4 to 5 and from 5 to 6. The 1000 upgrade items
        // are there so that gold sets the limit, and toMax must stop at 6 with nothing left.
        Profile.GetItems()[Gold.Id] = levels[3].Money + levels[4].Money;
        Profile.GetItems()[Game.Static.Equipment.GetTypeAssocData(item.Type)!.UpgradeItem!.Id] = 1000;
        Perform(new EquipmentLevelUpOperation(id, toMax: true));

        Assert.Equal((6, 0), (merged.Level, Count(Gold)));
    }
}
