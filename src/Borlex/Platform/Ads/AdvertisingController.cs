namespace Borlex.Platform;

// TODO: the advert controller.
public partial class AdvertisingController
{
    public bool IsRewardAvailable(int point) => false;
}
