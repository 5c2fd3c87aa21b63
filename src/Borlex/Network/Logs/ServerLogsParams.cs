/*
 * Collects key and value pairs for events, in two styles. The Add methods write into Params and
 * return the same object, so calls can be chained, and they skip absent values instead of writing
 * null. Some of the static Of methods return a ready dictionary, others a builder to continue
 * from.
 */
namespace Borlex.Network;

/// <summary>Builds the parameters of a server event.</summary>
public sealed class ServerLogsParams(Dictionary<string, object?>? parameters = null)
{
    /// <summary>
    /// A dictionary passed in is used directly, not copied, so later Add calls change the caller's
    /// dictionary too.
    /// </summary>
    public Dictionary<string, object?> Params { get; } = parameters ?? [];

    public static ServerLogsParams OfWindow(AbstractWindow? window) => new ServerLogsParams().AddWinToParams(window);

    public static ServerLogsParams OfScreen(AbstractScreen? screen) => new ServerLogsParams().AddScreenToParams(screen);

    /// <summary>
    /// The data is flattened to one text under "data": a = 1 and b = 2 become "a : 1, b : 2", and
    /// null or no data becomes "Empty".
    /// </summary>
    public static ServerLogsParams OfData(Dictionary<string, object?>? data) =>
        new ServerLogsParams().Set("data", $"{new ServerLogsParams(data)}");

    /// <summary>
    /// Ten of item 5 and one of item 7 give "5:10|7:1"; repeated ids are not merged.
    /// </summary>
    public static string ItemCountsVectorToString(IEnumerable<ItemCount> items) =>
        string.Join('|', items.Select(item => $"{item.ItemId}:{item.Count}"));

    public static Dictionary<string, object?> OfNeedItems(IEnumerable<ItemCount> items) =>
        new() { ["need"] = ItemCountsVectorToString(items) };

    public static Dictionary<string, object?> OfFor(int modelId) => new() { ["for"] = modelId };

    public static Dictionary<string, object?> OfUser(bool byUser) => new() { ["user"] = byUser ? 1 : 0 };

    public static Dictionary<string, object?>? OfTarget(IServerLogsClip? clip)
    {
        if (clip == null)
            return null;

        var target = new Dictionary<string, object?> { ["target"] = clip.ClassName };
        if (clip.LogParams?.Params.TryGetValue("obj", out var subject) == true)
            target["obj"] = subject;
        return target;
    }

    public ServerLogsParams AddWinToParams(AbstractWindow? window) => window.Exists() ? Set("win", window.ClassName) : this;

    public ServerLogsParams AddScreenToParams(AbstractScreen? screen) => screen.Exists() ? Set("screen", screen.GetType().Name) : this;

    public ServerLogsParams AddBankTab(int tab) => Set("tab", tab);

    /// <summary>
    /// No items means no "pos" key at all, which ServerLogs.OnWindowOpen tests for.
    /// </summary>
    public ServerLogsParams AddBankItems(IEnumerable<UserBankItem>? items) =>
        items?.Select(item => item.Id).ToList() is { Count: > 0 } ids ? Set("pos", ids) : this;

    public ServerLogsParams AddCustomParams(IReadOnlyDictionary<string, object?>? custom)
    {
        // Custom values overwrite those already set under the same key.
        foreach (var (key, value) in custom?.AsEnumerable() ?? [])
            Params[key] = value;
        return this;
    }

    public ServerLogsParams AddNeedBuyRef(string? referral) => referral == null ? this : Set("ref", referral);

    public ServerLogsParams AddBankRef(bool byUser) => AddByUser(byUser);

    /// <summary>
    /// False writes nothing, whereas OfUser writes 0.
    /// </summary>
    public ServerLogsParams AddByUser(bool byUser) => byUser ? Set("user", 1) : this;

    public override string ToString() =>
        Params.Count == 0 ? "Empty" : string.Join(", ", Params.Select(pair => $"{pair.Key} : {pair.Value}"));

    private ServerLogsParams Set(string key, object? value)
    {
        Params[key] = value;
        return this;
    }
}
