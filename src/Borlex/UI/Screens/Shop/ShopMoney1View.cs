namespace Borlex.UI;

/// <summary>A shop of only the coin packs that are paid with gems.</summary>
public sealed class ShopMoney1View : ShopView
{
    public override bool NeedGroupTitle => false;

    protected override IEnumerable<PackGroup> GetAllToShow() =>
        ToGroups(pack => pack is { Price.Item.IsMoney2: true, Items: [{ Item.IsMoney1: true }] });
}
