/*
 * Draws the usual card, then hides the advert button and shows a countdown while the pack's advert
 * is cooling down. Draw starts the ticking subscription, and CountDown drops it once the cooldown
 * is over and calls UpdateVisual, which runs Draw again and can bring the button back.
 */
namespace Borlex.UI;

/// <summary>A chest card, which an advert opens for free once its cooldown has passed.</summary>
public sealed class BigShopPackView : ShopPackView
{
    private const int TIME_PARTS = 2;

    [Authored] internal TextLabel? _adTimer;

    private IDisposable? adCooldownTimer;

    protected override void Draw()
    {
        base.Draw();
        if (BankPack is { } pack)
            CheckAdCooldown(pack);
    }

    private void CheckAdCooldown(UserBankPackItem pack)
    {
        var isCoolingDown = pack.IsAdCooldown(out _);
        _buttonAd?.SetActive(!isCoolingDown && pack.IsAdAvailableAndReadyToWatch);
        // A redraw during the countdown finds the subscription in place and leaves, so ticks do
        // not double up.
        if (!isCoolingDown || _adTimer is not { } label || adCooldownTimer != null)
            return;
        adCooldownTimer = GameTime.Subscribe(() => CountDown(pack, label)).AddTo(this);
        CountDown(pack, label);
    }

    private void CountDown(UserBankPackItem pack, TextLabel label)
    {
        var isCoolingDown = pack.IsAdCooldown(out var timeLeft);
        label.SetActive(isCoolingDown);
        if (isCoolingDown)
        {
            var time = timeLeft.GetCharNumericTime(groupCount: TIME_PARTS, needSecondsIfLessThanHour: true);
            label.Text = $"{Utils.Localize("free")}: {time}";
            return;
        }

        // Cleared before the redraw, so that Draw can subscribe again if another cooldown has
        // begun.
        adCooldownTimer?.Dispose();
        adCooldownTimer = null;
        UpdateVisual();
    }
}
