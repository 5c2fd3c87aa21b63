namespace Borlex.Platform;

/// <summary>What a watched advert adds to the request that follows it.</summary>
public sealed record AdOptions(int Adp_id, int PartnerAdp_id, int Stm, int Tp, Dictionary<string, object?>? AdvertParams)
{
    public static AdOptions Of(int point, int partnerPoint, Dictionary<string, object?>? advertParams) =>
        new(point, partnerPoint, (int)Game.AdvertisingController.StartAdvTime, Tp: 1, advertParams);
}
