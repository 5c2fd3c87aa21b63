/*
 * Checks how the bank stores the purpose of a purchase under its product id, and what becomes of
 * it when the purchase succeeds, fails or cannot be delivered. The tests add a purpose, run the
 * success or error callback, then read the purpose and the buy count back. Two more cover the JSON
 * form of purposes and the counts of daily packs.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.User;

public sealed class BankTests : ProfileTest
{
    /// <summary>
    /// Looked up on each use, so that after a restart it comes from the player model of that
    /// moment.
    /// </summary>
    private static UserBankItem Position => User.Bank.All.Values.First();

    [Fact]
    public void Purpose_stored_before_a_restart_is_delivered_and_recorded_once()
    {
        Await(User.Bank.AddMetaPayment(new ShopMetaPayment(Position, needScreenReward: true, x: 2)));
        Restart();
        Assert.Equal(2, Assert.IsType<ShopMetaPayment>(Await(User.Bank.GetMetaPayment(Position.ProductId))).X);

        Await(User.Bank.ExecSuccessCallback(Position.ProductId));

        // One purchase adds the position's weight once, although its purpose carries x 2.
        Assert.Equal((1, Position.WeighUsd), (User.Bank.GetBuyCount(Position), User.Bank.UserBuyWeight));
        Assert.Null(Await(User.Bank.GetMetaPayment(Position.ProductId)));
    }

    [Fact]
    public void Undelivered_purpose_rejects_and_stays_stored()
    {
        ExpectError();
        Await(User.Bank.AddMetaPayment(new UndeliverablePayment(Position)));

        Assert.True(Host.Settle(User.Bank.ExecSuccessCallback(Position.ProductId)).IsRejected);

        // A rejected delivery neither removes the purpose nor counts the purchase, so the callback
        // can find it again.
        Assert.NotNull(Await(User.Bank.GetMetaPayment(Position.ProductId)));
        Assert.Equal(0, User.Bank.GetBuyCount(Position));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Failed_purchase_keeps_its_purpose_only_after_a_lost_connection(bool isOffline)
    {
        Await(User.Bank.AddMetaPayment(new ShopMetaPayment(Position, needScreenReward: true, x: 1)));

        Await(User.Bank.ExecErrorCallback(Position.ProductId, isOffline ? new NoInternetException() : new InvalidOperationException()));

        Assert.Equal(isOffline, Await(User.Bank.GetMetaPayment(Position.ProductId)) != null);
    }

    [Theory]
    [InlineData("""{"type":"gold_rush","id":7,"oid":2,"product_id":"p","bank_id":3}""")]
    [InlineData("""{"type":"pass","pass":1,"rank":2,"product_id":"p","bank_id":3}""")]
    [InlineData("""{"type":"po","oid":7,"id":2,"product_id":"p","bank_id":3}""")]
    [InlineData("""{"type":"future","product_id":"p","bank_id":3}""")]
    public void Stored_purpose_reads_back_whole(string json)
    {
        ExpectError();

        var stored = Read<MetaPaymentWrapper>($"{{'meta': {json}}}");

        // DeepEquals ignores the order of properties but fails on a lost, added or changed one,
        // which holds the unusual type "future" to the same rule.
        Assert.True(JToken.DeepEquals(JToken.Parse(json), JObject.FromObject(stored)["meta"]));
    }

    [Fact]
    public void Daily_counts_line_up_with_their_packs_when_one_is_unknown()
    {
        var drawn = User.BankPacks.DailyPacks;
        Assert.Equal(drawn.Distinct(), drawn);

        User.BankPacks.UpdateDailyPacks(new ServerUserBank { DailyPacks = [-1, drawn[0].Id], DailyPacksCount = [5, 2] });
        // Counts sent without packs go by the positions told before, the unknown pack included: 5
        // belongs to -1, 1 to the known pack, and 9 has no pack.
        User.BankPacks.UpdateDailyPacks(new ServerUserBank { DailyPacksCount = [5, 1, 9] });

        Assert.Equal(1, Assert.Single(User.BankPacks.DailyPacks).CountLeft);
    }

    private sealed class UndeliverablePayment(UserBankItem position) : MetaPayment(position)
    {
        public override string Type => "undeliverable";

        public override Promise OnConfirm() => Promise.Rejected(new NoInternetException());
    }
}
