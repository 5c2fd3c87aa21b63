namespace Borlex.DesignData;

/// <summary>Where and how the shop screen shows something.</summary>
internal sealed record Card(Card.Groups Group, Card.Looks Look, int? Sale = null, AdPoint? Advert = null)
{
    private static readonly Groups[] ScreenOrder =
        [Groups.ChapterKits, Groups.Daily, Groups.Chests, Groups.Vault, Groups.NoAds, Groups.Gems, Groups.Coins];

    public enum Groups
    {
        Chests = 1,
        Gems = 2,
        Coins = 3,
        Daily = 6,
        ChapterKits = 7,
        Vault = 8,
        NoAds = 9,
    }

    public enum Looks
    {
        Gray = 0,
        Green = 1,
        Gold = 2,
        Blue = 3,
        BigGold = 4,
        BigBlue = 5,
        ChapterKit = 7,
        NoAds = 9,
    }

    /// <summary>Leaves room between the groups for the offers that the server places among them.</summary>
    public int Sort => 10 * (1 + Array.IndexOf(ScreenOrder, Group));
}
