/*
 * Decides whether an advert bonus can be shown and rolls what it gives. Availability joins the
 * time since the last showing with two advert checks, one by the controller and one by the user's
 * own record.
 */
namespace Borlex.Static;

/// <summary>A bonus that is given for an advert from time to time.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BonusChestSettings
{
    [JsonProperty("drop")] internal int dropId;
    [JsonProperty("tm")] internal long refreshTime;

    public enum BalloonType
    {
        Box = 0,
        Lives = 1,
        X2 = 2,
    }

    [JsonProperty("type")] public BalloonType Type { get; init; }
    [JsonProperty("ad")] public int AdPoint { get; init; }

    /// <summary>Rolled anew at every request.</summary>
    public List<ItemCount>? Reward => Game.Static?.Drops?.GetDrop(dropId)?.GenerateForUser(Game.User.Level);

    /// <summary>
    /// Makes a roll of its own, so it need not match a Reward read separately; no reward counts as
    /// 0.
    /// </summary>
    public int RewardCount => Reward?.FirstOrDefault()?.Count ?? 0;
    /// <summary>
    /// The wait must be exceeded, not just reached: with refreshTime 3600 and a last showing at
    /// 10000, the bonus returns at 13601.
    /// </summary>
    public bool IsAvailbleByTime => refreshTime < GameTime.Now - Game.User.Settings.LastBonusChestShowTime;
    public bool IsAdAvailable => Game.AdvertisingController.IsRewardAvailable(AdPoint) && Game.User.Ads.IsRewardAdAvailable(AdPoint, true);
    public bool IsAvailable => IsAvailbleByTime && IsAdAvailable;
}
