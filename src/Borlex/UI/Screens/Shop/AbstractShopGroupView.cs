/*
 * Builds a section's cards from a pack group, leaving subclasses to choose each card's template
 * and to handle the purchase. Init stores the group, sets the captions and then calls CreateViews,
 * which a subclass may override to build cards from other wares through CreateCards.
 */
namespace Borlex.UI;

/// <summary>A titled section of the shop with its cards.</summary>
public abstract class AbstractShopGroupView : Component
{
    [Authored] internal TextLabel _caption = null!;
    [Authored] internal TextHolder _subcaption = null!;
    [Authored] internal UiRect _content = null!;

    public TextHolder SubCaption => _subcaption;

    public List<ShopPackView> Cards { get; private set; } = [];

    protected PackGroup? Group { get; private set; }

    protected virtual bool NeedShowSubCaption => false;

    public virtual void Init(ShopView shop, PackGroup group)
    {
        // Set before CreateViews, whose default version reads the packs from it and would make no
        // cards from a null group.
        Group = group;
        _caption.SetActive(shop.NeedGroupTitle);
        if (shop.NeedGroupTitle)
            _caption.Text = group.Title;
        _subcaption.SetActive(NeedShowSubCaption);
        Cards = CreateViews();
    }

    /// <summary>Runs now, and then every second while the group exists.</summary>
    public void SetOnTimer(Action action)
    {
        action();
        GameTime.Subscribe(action).AddTo(this);
    }

    protected virtual List<ShopPackView> CreateViews() =>
        CreateCards(Group?.Packs ?? [], GetViewTemplate, (card, pack) => card.Init(pack, () => OnBuyClick(card)));

    /// <summary>A ware without a template gets no card.</summary>
    protected List<ShopPackView> CreateCards<T>(
        IEnumerable<T> wares, Func<int, T, ShopPackView?> getTemplate, Action<ShopPackView, T> init) =>
    [
        .. from ware in wares.Index()
           let template = getTemplate(ware.Index, ware.Item)
           where template != null
           select template.Instantiate(_content).With(card => init(card, ware.Item)),
    ];

    protected abstract void OnBuyClick(ShopPackView card);

    protected abstract ShopPackView? GetViewTemplate(int index, UserBankPackItem? pack);
}
