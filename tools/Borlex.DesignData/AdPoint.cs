namespace Borlex.DesignData;

/// <summary>The advert points that the design data names. The server must offer each of them.</summary>
internal enum AdPoint
{
    Revival = 10,
    Energy = 11,
    Shuffle = 12,
    QuickPatrol = 13,
    DailyGems = 14,
    DailyCoins = 15,
    BlueChest = 16,
    RareChest = 17,
    PeriodOffer = 18,
    Heal = 19,
}
