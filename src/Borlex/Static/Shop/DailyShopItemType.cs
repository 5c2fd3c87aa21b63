namespace Borlex.Static;

/// <summary>What a slot of the daily shop sells.</summary>
public enum DailyShopItemType
{
    DAILY_MONEY = 0,
    SCROLL = 1,
    EQUIP = 2,
}
