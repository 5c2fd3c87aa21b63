using Newtonsoft.Json.Linq;

namespace Borlex.Network;

/// <summary>
/// What a profile must be, from the disk or from a server, before it is taken as the player's. A record that cannot be read in a
/// table of records that stand alone is dropped with a warning, a count below zero is read as 0, and a chapter below the first is
/// dropped; any other fault refuses the whole profile. Whether the player model then builds from it is tried by the start itself
/// (<see cref="LocalServiceProvider.BuildPlayer"/>).
/// </summary>
public static class ProfileCheck
{
    private const string TAG = "[ProfileCheck]";
    private const string ANY = "*";

    private static readonly JsonSerializer Reader = JsonSerializer.Create(new() { DateParseHandling = DateParseHandling.None });

    // Each record holds only itself: one that cannot be read holds nothing to keep, and its table goes on without it. Records
    // that hold what was paid or taken (achievements, passes) are not among them, since without one it could be paid again.
    private static readonly (string Path, Type Record)[] LooseRecords =
    [
        ("equip.e", typeof(ServerEquipmentItem)),
        ("adverts", typeof(ServerAd)),
        ("tasks.data", typeof(ServerGameTasksData)),
        ("tasks.data.*.tasks", typeof(ServerGameTask)),
        ("channels", typeof(ServerSocketChannel)),
        ("available_actions", typeof(ServerActiveOffer)),
        ("win", typeof(int)),
    ];

    // The first save of every player holds these: the new player and the login's day change write them, and nothing removes them.
    private static readonly string[] HeldByEveryPlayer = ["items", "player_data", "energy", "sett", "patrol", "daily", "tasks", "bank", "po", "challenge"];

    // Written by the end of every level.
    private static readonly string[] HeldAfterALevel = ["equip", "level_data"];

    /// <summary>Reads a profile's text; null, with the reason, when it is not a sound one.</summary>
    public static BaseApiResponse? Read(string text, string source, out string? fault) => Read(text, source, whole: true, out fault);

    /// <summary>A whole user block as <see cref="Read"/> takes it, or null, with the reason, when it would not make a sound profile.</summary>
    public static ServerUser? Screen(ServerUser user, string source, out string? fault) =>
        Read(JsonConvert.SerializeObject(new BaseApiResponse { User = user }), source, whole: true, out fault)?.User;

    /// <summary>The members of a block that an answer carries, as a profile would take them; null, with the reason, when one cannot be.</summary>
    public static ServerUser? ScreenPart(ServerUser part, string source, out string? fault) =>
        Read(JsonConvert.SerializeObject(new BaseApiResponse { User = part }), source, whole: false, out fault)?.User;

    private static BaseApiResponse? Read(string text, string source, bool whole, out string? fault)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
            if (JToken.ReadFrom(reader) is not JObject profile)
            {
                fault = "it is not a JSON object";
                return null;
            }

            DropUnreadableRecords(profile["user"] as JObject, source);
            var read = profile.ToObject<BaseApiResponse>(Reader);
            ClearNegativeCounts(read?.User?.Items, source);
            DropChapterBelowFirst(read?.User?.PlayerData, source);
            fault = read == null ? "it is empty" : whole ? FindFault(read.User) : null;
            return fault == null ? read : null;
        }
        catch (Exception error)
        {
            fault = error.Message;
            return null;
        }
    }

    /// <summary>Whether the block holds a player, or at least what a login writes before the player is made.</summary>
    public static bool ClaimsPlayer(ServerUser? user) => user is { PlayerData: not null } or { Items: not null };

    /// <summary>
    /// Why the block cannot be a player's, or null. One without a player yet (no user block, or only what the login puts there)
    /// is no player's and has nothing wrong with it.
    /// </summary>
    public static string? FindFault(ServerUser? user)
    {
        if (!ClaimsPlayer(user))
            return null;

        var held = JObject.FromObject(user!);
        var endedALevel = user!.PlayerData is { AllTrys: > 0 } or { ChapterId: > ServerPlayerData.FIRST_CHAPTER };
        var missing = HeldByEveryPlayer.Concat(endedALevel ? HeldAfterALevel : []).FirstOrDefault(name => held[name] is not JObject);
        if (missing != null)
            return $"it lacks \"{missing}\"";
        if (user.PlayerData is not { LevelId: > 0 })
            return "it has no player level";
        // Every player is given both currencies, and a count is never taken out of the table. Before the design data are loaded
        // the currencies are not known yet; the start checks again once they are.
        if (Game.HasSettings && !(user.Items!.ContainsKey(Game.Static.Items.Money1.Id) && user.Items.ContainsKey(Game.Static.Items.Money2.Id)))
            return "its items lack the currencies";
        return user.Equipment?.Items is { Count: 0 } ? "its table of pieces is empty" : null;
    }

    /// <summary>
    /// Why a profile cannot have followed the save before it, or null. The game never takes the last piece from a player, and a
    /// table of pieces that was cut away would otherwise read as a player who has not found one yet.
    /// </summary>
    public static string? FindLoss(ServerUser? user, ServerUser? before) =>
        user?.Equipment?.Items is not { Count: > 0 } && before?.Equipment?.Items is { Count: > 0 }
            ? "it has no pieces, and the save before it has"
            : null;

    private static void DropUnreadableRecords(JObject? user, string source)
    {
        if (user == null)
            return;

        foreach (var (path, record) in LooseRecords)
        {
            foreach (var table in Find(user, path.Split('.')))
            {
                foreach (var (key, value) in Entries(table).ToList())
                {
                    if (IsReadable(value, record))
                        continue;

                    GameLogger.Warning($"{TAG} {source}: the record user.{path}.{key} cannot be read, and is dropped: {Shorten(value)}");
                    value.Remove();
                }
            }
        }
    }

    /// <summary>A count below zero comes of a damaged file, or of a fault, and would be shown and spent from.</summary>
    private static void ClearNegativeCounts(ServerItems? items, string source)
    {
        foreach (var (itemId, count) in items?.Where(item => item.Value < 0).ToList() ?? [])
        {
            GameLogger.Error($"{TAG} {source}: the count {count} of user.items.{itemId} is read as 0");
            items![itemId] = 0;
        }
    }

    /// <summary>
    /// Below the first chapter every map reads as locked. Without one a saved profile is at the first chapter, and the player model
    /// keeps the chapter that it has.
    /// </summary>
    private static void DropChapterBelowFirst(ServerPlayerData? player, string source)
    {
        if (player?.ChapterId is not { } chapter || chapter >= ServerPlayerData.FIRST_CHAPTER)
            return;

        GameLogger.Error($"{TAG} {source}: the chapter {chapter} of user.player_data is dropped");
        player.ChapterId = null;
    }

    private static IEnumerable<JToken> Find(JToken parent, ReadOnlyMemory<string> steps)
    {
        if (steps.IsEmpty)
            return [parent];
        if (parent is not JObject node)
            return [];

        var step = steps.Span[0];
        var children = step == ANY ? node.Properties().Select(property => property.Value) : node.Properties().Where(p => p.Name == step).Select(p => p.Value);
        return children.SelectMany(child => Find(child, steps[1..]));
    }

    private static IEnumerable<(string Key, JToken Holder)> Entries(JToken table) => table switch
    {
        JObject records => records.Properties().Select(property => (property.Name, (JToken)property)),
        JArray list => list.Select((item, index) => ($"{index}", item)),
        _ => [],
    };

    private static bool IsReadable(JToken holder, Type record)
    {
        var value = holder is JProperty property ? property.Value : holder;
        try
        {
            // An empty record holds nothing, and stands for something that the game would never write.
            return value.Type != JTokenType.Null && value.ToObject(record, Reader) is { } read
                && JToken.FromObject(read, Reader) is not (JObject { Count: 0 } or JArray { Count: 0 });
        }
        catch (Exception)
        {
            return false;
        }
    }

    private static string Shorten(JToken value)
    {
        const int MAX = 60;
        var text = (value is JProperty property ? property.Value : value).ToString(Formatting.None);
        return text.Length <= MAX ? text : text[..MAX] + "…";
    }
}
