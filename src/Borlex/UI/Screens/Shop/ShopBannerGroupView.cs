namespace Borlex.UI;

/// <summary>A group that is one banner, with a heading, a description and a line above its rewards.</summary>
public abstract class ShopBannerGroupView : AbstractShopGroupView
{
    [Authored] internal TextLabel _title = null!;
    [Authored] internal TextLabel _desc = null!;
    [Authored] internal TextLabel _rewardDesc = null!;
    [Authored] internal TextItemCountsHint _hint = null!;

    public override void Init(ShopView shop, PackGroup group)
    {
        base.Init(shop, group);
        (_title.Text, _desc.Text, _rewardDesc.Text) = (group.Subtitle, group.Description, group.RewardDescription);
    }
}
