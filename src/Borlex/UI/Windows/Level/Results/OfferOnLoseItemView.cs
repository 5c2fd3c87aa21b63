/*
 * Fills one suggestion row with a title, a button and a picture of what is suggested. Each Init
 * overload serves one kind of suggestion: it goes through Fill for the title and button, then
 * switches on the content that its kind needs. No overload hides what another has switched on, so
 * a row is meant for a single Init.
 */
namespace Borlex.UI;

/// <summary>One suggestion after a loss, with a button that leads there.</summary>
public sealed class OfferOnLoseItemView : Component
{
    private const int MOST_ITEMS = 4;
    private const float LONE_ITEM_SCALE = 1.5f;

    [Authored] internal ButtonText _gotoButton = null!;
    [Authored] internal TextLabel _title = null!;
    [Authored] internal SceneObject _evolveContent = null!;
    [Authored] internal Image _evolveImage = null!;
    [Authored] internal SceneObject _greenArrow = null!;
    [Authored] internal SceneObject _yellowArrow = null!;
    [Authored] internal ItemCountList _items = null!;
    [Authored] internal EquipmentItemView _equipment = null!;

    public enum EquipOfferType
    {
        MERGE,
        EQUIP,
        LEVELUP,
    }

    public void Init(EvolveItem evolveItem)
    {
        Fill(Utils.Localize("evolve"), "l_evolve", OpenTab<EvolveScreen>);
        _evolveContent.SetActive(true);
        IconPlacer.LoadFromAssets(_evolveImage, evolveItem.IconPath);
        _greenArrow.SetActive(evolveItem.CanBuy);
        // Yellow marks a step whose level and turn have come but which cannot be bought yet; a
        // buyable step shows green alone.
        _yellowArrow.SetActive(evolveItem is { IsAvailableByLevelAndQueue: true, CanBuy: false });
    }

    public void Init(EquipmentItem equipment, EquipOfferType type)
    {
        var (titleKey, captionKey) = type switch
        {
            EquipOfferType.EQUIP => ("equip", "l_equip_equip"),
            EquipOfferType.MERGE => ("merge", "l_equip_merge"),
            _ => ("eq_lvlup", "l_equip_levelup"),
        };
        Fill(Utils.Localize(titleKey), captionKey, OpenTab<EquipmentScreen>);
        _equipment.SetEquipNotif(type == EquipOfferType.EQUIP);
        _equipment.SetShowMergeNotif(type == EquipOfferType.MERGE);
        _equipment.SetShowLevelUpNotif(type == EquipOfferType.LEVELUP);
        _equipment.SetActive(true);
        _equipment.Init(equipment);
    }

    public void Init(PeriodOfferPack pack)
    {
        Fill(pack.Offer.Title, "l_offers", () => PeriodOffersWindow.Of());
        ShowItems(pack.Items);
    }

    /// <summary>
    /// The list must not be empty, as its first pack names the title; AddDailyShop checks this
    /// before calling.
    /// </summary>
    public void Init(List<UserBankPackItem> bankPacks)
    {
        Fill(Utils.Localize($"shop_group_{bankPacks[0].GroupId}"), "l_offers", OpenTab<ShopScreen>);
        ShowItems(bankPacks.SelectMany(pack => pack.Items));
    }

    private static void OpenTab<T>()
        where T : AbstractScreen => Game.HUD.Content?.MainMenu.OpenTab<T>();

    private void Fill(string title, string captionKey, Action goTo)
    {
        _title.Text = title;
        _gotoButton.Bind(captionKey, () =>
        {
            // Closing comes before goTo, as goTo may itself open a window, which would otherwise
            // be closed with the rest.
            Game.Windows.CloseAllScreensPromise();
            goTo();
        });
    }

    private void ShowItems(IEnumerable<ItemCount> items)
    {
        _items.SetActive(true);
        // The packs' items are pooled before the cut: three packs of two items give six, of which
        // the first four show.
        _items.Init(items.Take(MOST_ITEMS));
        if (_items.Views.Count == 1)
            _items.SceneObject.LocalScale = new Vector2(LONE_ITEM_SCALE);
    }
}
