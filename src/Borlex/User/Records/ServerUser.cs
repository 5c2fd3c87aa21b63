/*
 * Maps one user block between JSON and objects, each member holding the piece for one part of the
 * player's model. UserData.Update takes a block and hands the pieces on: identity first, then the
 * common parts, then those that only the current player has. Nearly all members are nullable, and
 * null means "not in this answer", so the model keeps what it had; the two times use 0 for the
 * same purpose. A new member therefore needs both a property here and a line in one of UserData's
 * apply methods.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.User;

/// <summary>The player's block. An answer carries only the members that changed; the local profile holds all of them.</summary>
public sealed class ServerUser : ServerRecord
{
    [JsonProperty("crash_log")]
    public bool? CrashLog { get; set; }

    [JsonProperty("info")]
    public ServerUserInfo? Info { get; set; }

    /// <summary>
    /// Read twice for each block: the bank packs take their daily packs from it before the bank
    /// itself is updated.
    /// </summary>
    [JsonProperty("bank")]
    public ServerUserBank? Bank { get; set; }

    // The client never reads the raw members; keeping them as JSON lets the local profile carry them unchanged.
    [JsonProperty("bank_pos")]
    public JToken? BankPos { get; set; }

    [JsonProperty("real_bank_pos")]
    public JToken? RealBankPos { get; set; }

    [JsonProperty("items")]
    public ServerItems? Items { get; set; }

    [JsonProperty("equip")]
    public ServerUserEquipment? Equipment { get; set; }

    [JsonProperty("shop")]
    public JToken? Shop { get; set; }

    [JsonConverter(typeof(NoLogsConverter))]
    [JsonProperty("adverts")]
    public Dictionary<int, ServerAd>? Ads { get; set; }

    [JsonProperty("level_data")]
    public ServerLevelData? LevelData { get; set; }

    [JsonProperty("player_data")]
    public ServerPlayerData? PlayerData { get; set; }

    [JsonProperty("sett")]
    public Dictionary<string, object?>? Settings { get; set; }

    [JsonConverter(typeof(BoolConverter))]
    [JsonProperty("tester")]
    public bool? Tester { get; set; }

    [JsonProperty("adv_partners")]
    public Dictionary<string, Dictionary<string, string>>? AdvertisingPartners { get; set; }

    [JsonProperty("bank_packs")]
    public JToken? BankPacks { get; set; }

    /// <summary>
    /// 0 stands for "not sent": it is not written, and UserData keeps its earlier time when it
    /// meets one.
    /// </summary>
    [JsonProperty("reg_tm", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public long RegisterTime { get; set; }

    /// <summary>
    /// Applied for the current player only, whose sockets are then subscribed to the resulting
    /// channels.
    /// </summary>
    [JsonProperty("channels")]
    public Dictionary<string, ServerSocketChannel>? SocketChannels { get; set; }

    /// <summary>
    /// Can hold a further user block in its Profile member; UserData.Update does not look into it.
    /// </summary>
    [JsonProperty("server")]
    public ServerServer? Server { get; set; }

    /// <summary>Ids of the windows and offers that the player has been shown.</summary>
    [JsonProperty("win")]
    public List<int>? OpenedWindows { get; set; }

    [JsonProperty("last_action_tm", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public long LastActionTime { get; set; }

    [JsonProperty("clock")]
    public ServerClockState? Clock { get; set; }

    /// <summary>
    /// Null leaves the flag of the rating window's controller as it is, while false switches it
    /// off.
    /// </summary>
    [JsonProperty("rate_us")]
    public bool? ShowRateUsOnNextWin { get; set; }

    [JsonProperty("energy")]
    public ServerEnergy? Energy { get; set; }

    [JsonProperty("patrol")]
    public ServerPatrol? Patrol { get; set; }

    [JsonProperty("daily")]
    public ServerDailyRewards? DailyRewards { get; set; }

    [JsonProperty("tasks")]
    public ServerGameTasks? Tasks { get; set; }

    [JsonProperty("ach")]
    public ServerAchievements? Achievements { get; set; }

    [JsonProperty("pass")]
    public ServerPasses? Pass { get; set; }

    [JsonProperty("po")]
    public ServerPeriodOffers? PeriodOffers { get; set; }

    [JsonProperty("new_events")]
    public Dictionary<int, ServerSoftUpdate?>? SoftUpdate { get; set; }

    [JsonProperty("skins")]
    public ServerPlayerSkins? PlayerSkins { get; set; }

    /// <summary>
    /// Goes to the same UserOffers as OfferActions below, and is applied just before it.
    /// </summary>
    [JsonProperty("available_actions")]
    public Dictionary<int, ServerActiveOffer>? ActiveOffers { get; set; }

    [JsonProperty("offer_actions")]
    public ServerOfferActions? OfferActions { get; set; }

    [JsonProperty("challenge")]
    public ServerChallenge? Challenge { get; set; }

    /// <summary>A minimal block with the level and the identity of a player model.</summary>
    public static ServerUser OfUserData(UserData user) => new()
    {
        PlayerData = new ServerPlayerData { LevelId = user.Level },
        Info = new ServerUserInfo { Uid = user.Uid, FirstName = user.FirstName, LastName = user.LastName, AvatarURL = user.AvatarURL },
    };
}
