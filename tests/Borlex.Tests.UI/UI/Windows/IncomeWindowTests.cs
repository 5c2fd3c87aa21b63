/*
 * Checks the menu's sources of income: the patrol's claim, its quick earnings, and the energy
 * refills bought with gems or an advert. The tests note the balance, tap, let the reward, advert
 * or server answer run its course, and compare the balance with what the view had promised. Time
 * is skipped instead of waited for, and Rows opens the energy window afresh whenever its rows are
 * needed.
 */
namespace Borlex.Tests.UI;

public sealed class IncomeWindowTests : WindowTest
{
    [Fact]
    public void Patrol_pays_once_for_a_double_tap_and_then_counts_its_cooldown_down()
    {
        Host.Skip(TimeSpan.FromHours(2));
        var window = Open<PatrolWindow>(MainPage.PatrolButton);
        // The promise is read before the claim, because claiming empties the list.
        var (gold, promised) = (Gold.UserAmount(), window._reward.Views.Single(view => view.Item!.IsMoney1).Count);

        Host.Tap(window.ButtonClaim);
        Host.Tap(window.ButtonClaim);
        Collect();
        Assert.Equal((gold + promised, true, 0), (Gold.UserAmount(), window.ButtonClaim.Locked, window._reward.Views.Count));

        Host.Skip(TimeSpan.FromSeconds(User.Patrol.CooldownTime));
        Assert.Equal((false, "claim".Localize()), (window.ButtonClaim.Locked, window.ButtonClaim.Text));
    }

    [Fact]
    public void Quick_earnings_are_paid_by_a_whole_advert_or_by_energy()
    {
        var panel = Open<PatrolWindow>(MainPage.PatrolButton)._quickEarnings;
        var gold = Gold.UserAmount();
        Host.Tap(panel._adButton);
        Host.SkipAdvert();
        // An advert broken off gives the button back; the gold is read only then, so a payment
        // made on the way would show.
        Host.RunUntil(() => !panel._adButton.Locked);
        Assert.Equal(gold, Gold.UserAmount());

        Host.Tap(panel._adButton);
        Host.WatchAdvert();
        Collect();
        Assert.True(Gold.UserAmount() > gold);

        var (energy, uses) = (User.Energy.CountWithBonus, User.Patrol.QERemainingCount);
        Host.Tap(panel._buyButton);
        Collect();
        Assert.Equal((energy - PatrolQuickEarnings.Data.EnergyPrice, uses - 1), (User.Energy.CountWithBonus, User.Patrol.QERemainingCount));

        // With no energy left the same button cannot be paid for, and leads to the window that
        // sells energy.
        User.Energy.Remove(User.Energy.CountWithBonus);
        Open<BuyEnergyWindow>(panel._buyButton);
    }

    [Fact]
    public void Paid_refills_grow_dearer_and_run_out_for_the_day()
    {
        var prices = new List<int>();
        for (var refill = 0; refill < Game.Settings.EnergyBuyMaxCount; refill++)
        {
            var row = Rows()[0];
            var (gems, energy) = (Gems.UserAmount(), User.Energy.CountWithBonus);
            prices.Add(row._price.Count);
            Host.Tap(row._buyButton);
            // A second tap straight after the first must not buy again: gems and energy change by
            // a single refill.
            Tap(row._buyButton);
            Assert.Equal((gems - prices[^1], energy + row._item.Count), (Gems.UserAmount(), User.Energy.CountWithBonus));
            Host.CloseWindows();
        }

        var left = Gems.UserAmount();
        Tap(Rows()[0]._buyButton);
        // Equal only if the prices rise strictly: 10, 20, 20 would become 10, 20 and fail.
        Assert.Equal(prices.Distinct().Order(), prices);
        Assert.Equal((left, true), (Gems.UserAmount(), Top is BuyEnergyWindow));
    }

    [Fact]
    public void Refused_refill_spends_none_of_the_days_purchases()
    {
        var (row, energy) = (Rows()[0], User.Energy.CountWithBonus);
        LoseOnServer(Gems);

        Tap(row._buyButton);

        // The count of purchases left must still be the full daily one, so it may not be lowered
        // before the server agrees.
        Assert.Equal((energy, Game.Settings.EnergyBuyMaxCount), (User.Energy.CountWithBonus, User.Settings.EnergyBuyRemainings));
    }

    [Fact]
    public void Advert_refill_is_offered_only_below_full_energy()
    {
        Assert.False(Rows()[1]._adButton.Touchable);
        Back();
        // Starting a level spends energy, which brings it below full and opens the advert row.
        Host.Settle(Game.ServiceProvider.Perform(new LevelStartOperation(2, isFree: false)));
        var (row, energy) = (Rows()[1], User.Energy.CountWithBonus);

        Host.Tap(row._adButton);
        Host.WatchAdvert();

        Assert.Equal((energy + row._item.Count, null), (User.Energy.CountWithBonus, Top));
    }

    [Fact]
    public void Advert_refills_run_out_and_return_the_next_day()
    {
        var refill = Game.Settings.EnergyRefillPositions.Single(position => position is { IsAd: true })!;
        var views = User.Ads.GetUserAdPoint(refill.AdvertId)!.Count;
        // Keeps the loop below from passing without a single round, or from running on under a
        // changed setting.
        Assert.InRange(views, 1, 5);
        for (var view = 0; view < views; view++)
        {
            // Every round spends energy first, since the advert is refused at full energy.
            Host.Settle(Game.ServiceProvider.Perform(new LevelStartOperation(2, isFree: false)));
            Host.AwaitAdPoint(refill.AdvertId);
            var energy = User.Energy.CountWithBonus;
            Host.Tap(Rows()[1]._adButton);
            Host.WatchAdvert();
            Assert.Equal(energy + refill.Count, User.Energy.CountWithBonus);
        }

        Host.Sync();
        Assert.False(RewardedAdvert.IsAvailable(refill));
        Host.Skip(TimeSpan.FromDays(1));
        Host.Sync();
        Assert.Equal((views, true), (User.Ads.GetUserAdPoint(refill.AdvertId)!.Count, RewardedAdvert.IsAvailable(refill)));
    }

    /// <summary>
    /// Opens the window and returns its rows in order: the first is paid in gems, the second with
    /// an advert. Rows from an earlier call belong to the window opened then.
    /// </summary>
    private List<EnergyBuyItem> Rows()
    {
        BuyEnergyWindow.Of();
        return Host.AwaitWindow<BuyEnergyWindow>().GetComponentsInChildren<EnergyBuyItem>();
    }
}
