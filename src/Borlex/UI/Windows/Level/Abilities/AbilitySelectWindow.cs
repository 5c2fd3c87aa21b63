/*
 * Offers ability cards and applies the one picked. Init draws the cards, then the reroll buttons,
 * which depend on the cards shown. OnClick applies the pick, plays the new star and closes. A
 * reroll goes through BuyCurrentShopItem, which draws a new offer and the next price once paid.
 * CanClose is the shared signal: false while the choice is open, true once a card is picked.
 */
namespace Borlex.UI;

/// <summary>The choice of an ability at a level-up. It can be rerolled for a price, and ends only with a pick or with the level.</summary>
public class AbilitySelectWindow : AbilityCardsWindow
{
    private const string LOCK = "ability_use";

    [Authored] internal TextLabel _title = null!;
    [Authored] internal ButtonText _shuffleAdButton = null!;
    [Authored] internal ButtonText _shuffleButton = null!;
    [Authored] internal ItemCountView _price = null!;
    [Authored] internal NoAdsButton _noAdsButton = null!;

    private Func<IEnumerable<AbstractPlayerAbilityData>> _abilitiesGetter = () => [];
    private ShopItem? _shuffleShopItem;
    /// <summary>
    /// Rerolls completed in this window; the number selects the shop item for the next one.
    /// </summary>
    private int _shuffleCount;

    public bool IsAdAvailable => RewardedAdvert.IsAvailable(_shuffleShopItem);

    /// <param name="abilitiesGetter">Draws a fresh offer on every call.</param>
    public static AbilitySelectWindow? Of(Func<IEnumerable<AbstractPlayerAbilityData>> abilitiesGetter) =>
        Game.Windows.ScreenChange<AbilitySelectWindow>(action: window => window.Init(abilitiesGetter));

    public void Init(Func<IEnumerable<AbstractPlayerAbilityData>> abilitiesGetter)
    {
        _abilitiesGetter = abilitiesGetter;
        Game.Sound.AbilitySelectSound();
        _title.Text = Utils.Localize("choose_ability");
        DrawViews();
        DrawButtons();
        this.CloseWithLevel();
    }

    public void OnClick(AbilityItemView card)
    {
        // Ignores further taps while the star of the first pick appears, so a second ability is
        // not applied.
        if (Game.Locker.IsLockedByKey(LOCK) || IsClosing)
            return;

        // Also tells a purchase still under way not to redraw the cards.
        CanClose.Value = true;
        Game.Locker.Lock(LOCK);
        RunAbilities.Current?.Use(card.Ability, fromLuckyTrain: false, fromSave: false, onGunInit: false);
        // Finally runs even if the animation fails, so the lock is not left held.
        card.AddStar().Finally(() =>
        {
            Game.Locker.Unlock(LOCK);
            Close();
        });
    }

    private void DrawViews()
    {
        Views.DestroyAll();
        foreach (var ability in _abilitiesGetter())
        {
            // A pick at MaxLevel gives the level past it, so the card takes the final look.
            var card = AddCard(ability, RunAbilities.LevelsOf(ability) >= ability.MaxLevel);
            card.Init(ability, blinkNextLevel: true);
            // An ability not yet owned gives null here, which also passes.
            var canPick = RunAbilities.Owned(ability) is not { IsFull: true };
            card.SceneObject.SetEnabled(canPick);
            var button = card.SceneObject.GetOrAddComponent<BasicButton>();
            button.Touchable = canPick;
            button.SetOnClick(() => OnClick(card));
        }

        CanClose.Value = false;
    }

    private void DrawButtons()
    {
        _shuffleShopItem = Game.Settings.GetAbilityShuffleShopItem(_shuffleCount);

        // A reroll that could only deal the same cards again is not sold.
        var canReroll = RunAbilities.Current?.HasOtherOffers(Views.Select(card => card.Ability)) == true;
        // Without a shop item both this and the check for the paid button are false, so no reroll
        // is offered.
        var isAd = canReroll && _shuffleShopItem is { IsAd: true };
        _shuffleAdButton.SetActive(isAd);
        _noAdsButton.SetActive(isAd && !Game.User.Ads.IsNoAdsBought.Value);
        _shuffleButton.SetActive(canReroll && _shuffleShopItem is { IsAd: false });
        _shuffleAdButton.Bind("ability_shuffle", BuyCurrentShopItem);
        _shuffleButton.Bind("ability_shuffle", BuyCurrentShopItem);
        _price.SetItemCount(_shuffleShopItem?.Price);
    }

    private Promise BuyPromise() => _shuffleShopItem is { IsAd: false } shopItem
        ? Game.User.Shop.BuyItem(shopItem).Then(() => Game.User.Items.ItemUse(shopItem.BuyItemCount))
        : RewardedAdvert.BuyAndUse(_shuffleShopItem, _shuffleAdButton);

    private void BuyCurrentShopItem() => BuyPromise().Then(() =>
    {
        // A card was picked while the purchase was under way, or the level is over.
        if (CanClose.Value)
            return;

        // Raised before the redraw, since DrawButtons picks the next shop item by it.
        _shuffleCount++;
        DrawViews();
        DrawButtons();
    });
}
