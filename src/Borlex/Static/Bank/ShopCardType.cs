namespace Borlex.Static;

/// <summary>The look of a pack's card in the shop.</summary>
public enum ShopCardType
{
    Gray = 0,
    Green = 1,
    Gold = 2,
    Blue = 3,
    BigGold = 4,
    BigBlue = 5,
    Ad = 6,
    ChapterKit = 7,
    NoAds = 9,
}
