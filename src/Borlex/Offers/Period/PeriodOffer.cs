/*
 * Holds the packs of one daily, weekly or monthly offer, with the level and chapter that open it.
 * UserPeriodOffers creates the offers, picks the last available one of each period and passes in
 * the taken marks through Update. The countdown is only computed for reading: reaching zero does
 * not reset the packs.
 */
namespace Borlex.Offers;

/// <summary>The packs of one period.</summary>
public sealed class PeriodOffer
{
    public const DayOfWeek WEEK_START_DAY = DayOfWeek.Monday;
    public const int MONTH_START_DAY = 1;

    public PeriodOffer(int id, StaticPeriodOffer design)
    {
        (Id, PeriodType, LevelNeed, ChapterNeed) = (id, design.PeriodType, design.LevelNeed, design.ChapterNeed);
        // The index becomes the pack's id, which keys the taken marks and is stored with a
        // purchase, so reordering the design list would mix up packs.
        Packs = [.. design.Packs.Select((pack, index) => new PeriodOfferPack(this, index, pack))];
    }

    public int Id { get; }

    public PeriodOfferType PeriodType { get; }

    public int LevelNeed { get; }

    public int ChapterNeed { get; }

    public IReadOnlyList<PeriodOfferPack> Packs { get; }

    /// <summary>
    /// The enum member's name in lower case, as Weekly gives "weekly"; the text keys and the icon
    /// path are built from it, so renaming a member changes them too.
    /// </summary>
    public string Type => PeriodType.ToString().ToLowerInvariant();

    public string Title => $"po_title_{Type}".Localize();

    public string Description => $"po_desc_{Type}".Localize();

    public string Caption => Type.Localize();

    public string TabIconPath => $"img/period_offers/icon_{Type}";

    public bool IsAvailable => Game.User.Level >= LevelNeed && Game.User.PlayerData.ChapterId >= ChapterNeed;

    public bool IsCompleted => Packs.All(pack => pack.IsTaken);

    public bool CanTakeRewardFree => Packs.Any(pack => pack.CanTakeFree);

    /// <summary>Seconds until the offer renews, by the device's calendar.</summary>
    public long UpdateTimeLeft
    {
        get
        {
            var now = WallClock.LocalNow;
            // At 22:00 a daily offer has 7200 seconds left. The monthly case starts from day 1
            // before adding a month, so 31 January gives 1 February. An unlisted type gives 0.
            var renewal = PeriodType switch
            {
                PeriodOfferType.Daily => now.Date.AddDays(1),
                PeriodOfferType.Weekly => now.Date.NextDayOfWeek(WEEK_START_DAY),
                PeriodOfferType.Monthly => new DateTime(now.Year, now.Month, MONTH_START_DAY).AddMonths(1),
                _ => now,
            };
            // The cast drops the fraction, so the last partial second already reads as 0.
            return (long)(renewal - now).TotalSeconds;
        }
    }

    /// <param name="taken">By pack index; none for an offer that has just renewed.</param>
    public void Update(Dictionary<int, byte>? taken) => Packs.ForEach(pack => pack.Update(taken?.GetValueOrDefault(pack.Id) > 0));
}
