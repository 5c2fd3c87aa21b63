/*
 * Follows a real-money purchase from request to receipt, and checks that it is credited once
 * however it is interrupted, and that a failure frees the input. Ask opens the store's dialog and
 * Pay also confirms it; Credited is the gem count gained since the constructor ran. A receipt that
 * the product still holds stands for a purchase the store considers unfinished, so tests read
 * HasReceipt together with the credit and the lock.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.UI;

public sealed class StorePurchaseTests : InMenuTest
{
    private const int GEM_PACK = 1;
    private const int FIRST_PURCHASE_GEMS = 200;

    private readonly int _gemsAtStart;

    public StorePurchaseTests() => _gemsAtStart = Game.User.Items.GetCount(Game.Static.Items.Money2!, real: true);

    private static UserBankItem Position => Game.User.Bank.GetById(GEM_PACK)!;

    private static StoreProduct Product => GameHost.Store.Products.Single(product => product.Id == Position.ProductId);

    private static bool IsLocked => Game.Locker.IsLockedByKey(ShopMetaPayment.LOCK_KEY);

    private int Credited => Game.User.Items.GetCount(Game.Static.Items.Money2!, real: true) - _gemsAtStart;

    // In the tests the stand-in store sells what its price list lacks, so that only this test depends on the list.
    [Fact]
    public void The_store_sells_every_position_at_the_price_of_its_tier()
    {
        Host.Settle(Game.Mobile.Purchases.OnInitedAndRefreshed());
        Assert.True(GameHost.Store.Unlisted.Count == 0,
            $"content/StandIns/store_products.json has no product \"{string.Join("\", \"", GameHost.Store.Unlisted)}\"");
        // Tier 1 costs $0.99 and tier 5 costs $4.99.
        Assert.All(Game.User.Bank.All.Values, position => Assert.Equal($"${position.Tier - 1}.99", position.Label));
    }

    [Theory]
    [InlineData("asked", 0)]
    [InlineData("paid", FIRST_PURCHASE_GEMS)]
    [InlineData("granted", FIRST_PURCHASE_GEMS)]
    [InlineData("credited", FIRST_PURCHASE_GEMS)]
    [InlineData("delivered", FIRST_PURCHASE_GEMS)]
    [InlineData("confirmed", FIRST_PURCHASE_GEMS)]
    public void A_purchase_cut_off_at_any_step_is_credited_once(string step, int gems)
    {
        // Each step name stops the purchase one stage later. "asked" leaves the dialog unanswered,
        // and "paid" confirms it and goes no further.
        Ask();
        if (step != "asked")
            Host.ConfirmPurchase();
        // Performs the payment directly, bypassing the purchase handler, so the restart meets a
        // receipt whose transaction was already granted.
        if (step == "granted")
            Game.ServiceProvider.RequestPromise(new PaymentOperation(GEM_PACK, null, null, null, Product.TransactionId));
        // Both callbacks do nothing, so the store is not told of the success and the receipt
        // remains.
        if (step == "credited")
            Game.Mobile.Purchases.Handler.PurchaseSuccessful(Product.Id, null, null, null, Product.TransactionId, _ => { }, _ => { });
        if (step == "delivered")
            Host.RunUntil(() => !IsLocked);
        if (step == "confirmed")
            Host.RunUntil(() => !Product.HasReceipt);
        Assert.Equal(step is "paid" or "granted" or "credited" or "delivered", Product.HasReceipt);

        // The first restart may finish the purchase; the second must add nothing to it.
        for (var start = 0; start < 2; start++)
        {
            Host.Restart(killed: true).ToMenu().Run(1f);
            // Math.Sign turns the gems into the expected buy count: 1 for 200, and 0 when nothing
            // was paid.
            Assert.Equal((gems, Math.Sign(gems)), (Credited, Game.User.Bank.GetBuyCount(Position)));
            Assert.False(Product.HasReceipt);
            Host.AssertClean();
        }

        Pay();
        // A first purchase gives 200 gems and a repeated one 100, so the total is 300 after a
        // credited purchase and 200 after one that was never paid.
        Assert.Equal(gems == 0 ? FIRST_PURCHASE_GEMS : gems * 3 / 2, Credited);
    }

    [Fact]
    public void An_unreadable_receipt_frees_the_input_and_stays_pending()
    {
        Ask();
        Host.ConfirmPurchase();
        // The receipt is broken before any further frame runs, so the game meets the damaged text.
        // Its content must not reach the logs either.
        Product.Receipt = "{\"Payload\": secret";
        Host.Run(1f);
        Assert.Equal((0, false, true), (Credited, IsLocked, Product.HasReceipt));
        Assert.DoesNotContain(Host.Logs, entry => $"{entry}".Contains("secret"));

        Host.Restart().ToMenu().Run(1f);
        // Because the purchase stayed pending, the restart can still credit it.
        Assert.Equal((FIRST_PURCHASE_GEMS, 1), (Credited, Game.User.Bank.GetBuyCount(Position)));
    }

    [Fact]
    public void A_payment_that_the_profile_refuses_frees_the_input_and_stays_pending()
    {
        Ask();
        // Removes the saved payments between the request and the confirmation, so the store's
        // answer finds no entry there.
        Prefs.DeleteKey(PurchaseHandler.PAYMENTS_PREF);
        Host.Tap(GameHost.Store.Dialog!.ConfirmButton!);
        Host.Run(1f);
        Assert.Equal((0, false, true), (Credited, IsLocked, Product.HasReceipt));
    }

    [Fact]
    public void A_store_that_does_not_start_fails_the_purchase_and_frees_the_input()
    {
        Host.Restart();
        // Set after the restart and before the menu loads, so that the store is already
        // unreachable while the game starts.
        GameHost.Store.IsReachable = false;
        Host.ToMenu();
        Assert.Equal("$0.99", Position.Label);

        Buy();
        Host.RunUntil(() => !IsLocked, Game.Settings.BankLoadWaitTime + 1f);
        Assert.NotNull(Game.Windows.GetOpenWindow<NoConnectionWindow>());
        GameHost.Store.IsReachable = true;
        Host.Run(2f);
        // The store recovers by itself once reachable, but the failed purchase must not come back
        // as a dialog.
        Assert.Equal((true, null), (Game.Mobile.Purchases.IsInitedAndRefreshed, GameHost.Store.Dialog));
    }

    [Fact]
    public void A_store_that_gives_no_transaction_id_has_each_purchase_credited()
    {
        for (var purchase = 0; purchase < 2; purchase++)
        {
            Ask();
            Host.Tap(GameHost.Store.Dialog!.ConfirmButton!);
            // The replacement receipt carries no transaction id, so a check for duplicates by id
            // must not swallow the second purchase: 200 plus 100 gives 300.
            Product.Receipt = $"{{\"Store\": \"Pretend\", \"Payload\": \"pretend-receipt:{Product.Id}\"}}";
            Host.Run(1f);
        }

        Assert.Equal((FIRST_PURCHASE_GEMS * 3 / 2, 2, false), (Credited, Game.User.Bank.GetBuyCount(Position), Product.HasReceipt));
    }

    [Fact]
    public void A_purchase_of_a_product_that_the_store_does_not_sell_fails_at_once_and_names_it()
    {
        const int SPARE = 999;
        Host.With("bank", file =>
        {
            var spare = (JObject)file[$"{GEM_PACK}"]!.DeepClone();
            (spare["id"], spare["uni_pos"]) = (SPARE, "spare");
            file[$"{SPARE}"] = spare;
        });
        // Stops the store from selling what its list lacks, which it otherwise does in tests.
        Host.StoreSellsUnlisted = false;
        Host.Restart().ToMenu();
        var position = Game.User.Bank.GetById(SPARE)!;

        Game.User.Bank.Buy(position, new ShopMetaPayment(position, needScreenReward: true, x: 1));
        Host.Run(2f);

        // A missing product is not a lost connection, so no such window may appear; the error log
        // names the product instead.
        Assert.Equal((false, null, null), (IsLocked, GameHost.Store.Dialog, Game.Windows.GetOpenWindow<NoConnectionWindow>()));
        Assert.Contains(Host.Errors, error => error.Message.Contains($"\"{position.ProductId}\"", StringComparison.Ordinal));
    }

    private static void Buy() => Game.User.Bank.Buy(Position, new ShopMetaPayment(Position, needScreenReward: true, x: 1));

    private void Ask()
    {
        Buy();
        Host.RunUntil(() => GameHost.Store.Dialog != null);
        Host.Step();
    }

    private void Pay()
    {
        Ask();
        Host.Tap(GameHost.Store.Dialog!.ConfirmButton!);
        Host.Run(1f);
    }
}
