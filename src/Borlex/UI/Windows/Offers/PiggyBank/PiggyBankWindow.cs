/*
 * Shows the piggy bank's contents between its lower and upper limits, with a button to buy it.
 * Init reads the description, pictures and amounts once, so they stay as they were when the window
 * opened. Only the timer is renewed at each tick, and it also closes the window when the offer or
 * its pick-up time ends.
 */
namespace Borlex.UI;

/// <summary>Shows how full the piggy bank is, and sells it.</summary>
public sealed class PiggyBankWindow : OfferWindow
{
    public static readonly AnimationData APPEAR = new("appear");
    public static readonly AnimationData IDLE = new("idle");
    public static readonly AnimationData APPEAR_FULL = new("appear_full");
    public static readonly AnimationData IDLE_FULL = new("idle_full");

    [Authored] internal TextLabel _desc = null!;
    [Authored] internal TextHolder _sale = null!;
    [Authored] internal ButtonTextIcon _buyButton = null!;
    [Authored] internal ItemCountView _value = null!;
    [Authored] internal Slider _slider = null!;
    [Authored] internal Image _background = null!;
    [Authored] internal UiRect _animationRect = null!;
    [Authored] internal ItemCountView _startItem = null!;
    [Authored] internal ItemCountView _endItem = null!;

    /// <summary>By the offer's key.</summary>
    [Authored] internal Dictionary<string, Skin> _skins = [];

    public static PiggyBankWindow? Of(UserOfferPiggyBank offer) =>
        Game.Windows.ScreenChange<PiggyBankWindow>(true, window => window.Init(offer), true);

    /// <summary>
    /// PiggyBankInfoWindow uses this path too, so both show the same asset. An Index of 2 gives a
    /// path ending in "/animation_2".
    /// </summary>
    internal static string AnimationPath(UserOfferPiggyBank offer) => $"{offer.ResourcePath}/animation_{offer.Index}";

    private void Init(UserOfferPiggyBank offer)
    {
        (_title.Text, _desc.Text) = (offer.Title, offer.IsFull ? offer.FullDescription : offer.Description);
        // The first tick runs at once, so an offer that is already over asks the window to close
        // here, while the rest of Init still runs.
        StartTimer(() => OnTimer(offer));
        // An offer without a skin keeps the template's pictures and gets no animation, since
        // UpdateSkin is what loads it.
        if (_skins.TryGetValue(offer.Key ?? "", out var look))
            UpdateSkin(offer, look);

        UpdateVisual(offer);
    }

    private void OnTimer(UserOfferPiggyBank offer)
    {
        // The countdown is for picking up a full bank, so it stays hidden until the bank is full.
        _timer.SetActive(offer.IsFull);
        _timer.Text = TimeLeft(offer.PickUpTimeLeftString);
        if (offer.TimeLeft <= 0 || offer.IsPickUpTimeEnd)
            Close();
    }

    private void UpdateSkin(UserOfferPiggyBank offer, Skin look)
    {
        var pictures = new[] { (_background, look.Background), (_startItem.icon, look.StartItem), (_endItem.icon, look.EndItem) };
        foreach (var (image, sprite) in pictures)
            image?.Sprite = sprite ?? image.Sprite;

        if (Assets.Load<SceneObject>(AnimationPath(offer))?.Instantiate(_animationRect) is { } animation)
        {
            // The first animation of the pair plays once and the second loops; a full bank has its
            // own pair.
            AnimationControllerFactory.CreateAnimationController(animation)
                .PlaySequence(offer.IsFull ? [APPEAR_FULL, IDLE_FULL] : [APPEAR, IDLE], loopLast: true);
        }
    }

    /// <summary>
    /// The slider gets its limits before its value, so the value arrives with the right range in
    /// place.
    /// </summary>
    private void UpdateVisual(UserOfferPiggyBank offer)
    {
        (_slider.MaxValue, _slider.MinValue, _slider.Value) = (offer.MaxCount, offer.MinCount, offer.Value.Count);
        _startItem.SetCount(offer.MinCount);
        _endItem.SetCount(offer.MaxCount);
        _value.SetItemCount(offer.Value);
        _sale.SetActive(offer.BonusValue > 0f);
        // The invariant format gives a decimal point in any culture, with one digit after it: 2
        // becomes "2.0".
        _sale.Text = "bonus_value_n".Localize(FormattableString.Invariant($"{offer.BonusValue:0.0}"));
        UserBank.MakeBuyButton(_buyButton, offer.BankPosition, offer.Buy);
        if (offer.CanBuy)
            return;

        // MakeBuyButton has already set up the button, so the lock and the new click handler must
        // come after it. The locked button stays touchable so that a tap can explain why the bank
        // cannot be bought.
        _buyButton.SetLock(true, touchable: true);
        _buyButton.SetOnClick(() => Utils.ShowFloatingText(_buyButton.SceneObject, $"offer_{offer.Type}_empty_buy_attempt".Localize()));
    }

    /// <summary>The pictures of one kind of piggy bank; a missing one leaves the template's.</summary>
    public sealed record Skin(Sprite? Background, Sprite? StartItem, Sprite? EndItem);
}
