/*
 * Derives the texts, the asset path and the visibility of an announced offer from its server
 * record. The values are worked out on each read, so they follow the clock and the player's
 * progress without an update call. UserOffers builds these objects anew from each set of previews,
 * and returns the first of a type whose NeedShow is true.
 */
namespace Borlex.Offers;

/// <summary>The announcement of an offer that is still to come.</summary>
public class ActiveOfferPreview(int id, ServerActiveOffer record)
{
    public int Id => id;

    public string? Type => record.Type;

    public string? Key => record.Key;

    public int? NeedLevel => record.NeedLevel;

    public int? NeedChapter => record.NeedChapter;

    public long? EndTime => record.EndTime;

    /// <summary>
    /// Without an end time this is 0, because SecondsUntil never goes below zero.
    /// </summary>
    public virtual long TimeLeft => AbstractUserOffer.SecondsUntil(EndTime ?? 0);

    public virtual string TimeLeftString => AbstractUserOffer.ShortTime(TimeLeft);

    public string Title => $"offer_title_{Variant}".Localize();

    public string Description => $"offer_preview_{Variant}".Localize($"{NeedLevel}", ChapterName);

    public string ContentAssetPath => $"OffersPreview/{Variant}";

    public Map? NeedMap => NeedChapter is { } chapter ? Game.Static.Maps.GetById(chapter) : null;

    /// <summary>False only when both needs are set and both are reached.</summary>
    public bool CheckConditions => !(Game.User.PlayerData.LevelId >= NeedLevel && Game.User.PlayerData.ChapterId >= NeedChapter);

    /// <summary>
    /// An offer of this type hides its preview only while it is available; one that is held but has
    /// run out does not.
    /// </summary>
    public bool NeedShow =>
        Game.User is { Offers: { } offers, PlayerData: not null } && CheckConditions && offers.GetByType(Type, activeOnly: true) == null;

    /// <summary>Says what stands between the player and the offer.</summary>
    public string Label => (NeedLevel, NeedChapter) switch
    {
        ( > 0, > 0) => "need_level_chapter".Localize($"{NeedLevel}", ChapterName),
        ( > 0, _) => "need_level".Localize($"{NeedLevel}"),
        (_, > 0) => "need_chapter".Localize(ChapterName),
        _ => "coming_soon".Localize(),
    };

    private string? Variant => Key.IsNullOrEmpty() ? Type : $"{Type}_{Key}";

    /// <summary>
    /// Empty when no chapter is needed or the map is not found, so the texts can still be
    /// formatted.
    /// </summary>
    private string ChapterName => NeedMap?.ChapterWithLevelName ?? "";
}
