using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>The base of the adapters of a game inside a network's page, whose variables say who plays. They are always signed in.</summary>
public abstract class WebSocialAdapter : AbstractSocialAdapter
{
    /// <summary>A request's id is its index, and is never used again.</summary>
    private readonly List<Promise<JToken?>?> _actions = [];

    protected WebSocialAdapter(SocialAdapterParams parameters, string sn = SocialNetwork.VKONTAKTE)
        : base(sn, parameters)
    {
        LoggedIn.Value = true;
        AfterInit();
    }

    public override string Uid => Var("viewer_id") ?? "";

    public override bool AppUser => Var("is_app_user") == "1";

    public override string FlashVarsReferrer => Var("request_key") ?? "";

    public override string CommunityURL => Community(SocialNetwork.VKONTAKTE, "");

    public override JObject WallParams => ReadPairs(Var("wp"), '_');

    protected DialogSlot PaymentDialog { get; } = new();

    protected DialogSlot SubscriptionDialog { get; } = new();

    protected DialogSlot RequestDialog { get; } = new();

    protected DialogSlot CompleteAdDialog { get; } = new();

    /// <summary>What an invitation answers where the network does not say who was invited.</summary>
    protected static Promise<JToken?> InvitedNobody() => Answer(new JArray(""));

    protected static string[] Ids(JToken? ids) => [.. (ids as JArray ?? []).Select(id => id.ToString())];

    protected static TransactionQueueData ReadTransaction(JObject data, string positionKey) =>
        new((int?)data[positionKey] ?? 0, (string?)data["sig"]);

    /// <summary>Cuts a page, counted from 0, out of a list of ids.</summary>
    protected string[] PageOf(string[] ids, int page) =>
        MaxCountFriendsFromNetwork > 0 ? [.. ids.Skip(page * MaxCountFriendsFromNetwork).Take(MaxCountFriendsFromNetwork)] : ids;

    protected string Community(string network, string path) =>
        Var("commun") is { } community ? Deployment.Current.SocialSites.GetValueOrDefault(network) + path + community : "";

    /// <summary>"a=1_b=2" as an object; an empty one when a part has no "=".</summary>
    protected JObject ReadPairs(string? text, char separator)
    {
        Log("flashVars.wp = " + Var("wp"));
        var pairs = new JObject();
        foreach (var part in text?.Split(separator) ?? [])
        {
            if (part.Split('=') is not [var name, var value, ..])
                return [];
            pairs[name] = value;
        }

        return pairs;
    }

    /// <summary>Calls a page function with a request id behind the arguments; <see cref="ApiCallback"/> settles the promise.</summary>
    protected Promise<JToken?> PageRequest(string function, params object?[] arguments)
    {
        var request = new Promise<JToken?>();
        _actions.Add(request);
        ExternalInterface.CallFromIframe(function, [.. arguments, _actions.Count - 1]);
        return request;
    }

    protected Promise<JToken?> Ui(JObject request)
    {
        Log("Ui call: " + request.ToString(Formatting.None));
        return PageRequest("ui", request);
    }

    protected virtual void ApiCallback(JToken? message)
    {
        LogAnswer(message);
        if (!int.TryParse($"{message.Member("id")}", out var id))
            return;

        var data = message.Member("data");
        if (data == null)
            Log($"apiCallback {id} is null");
        if (_actions.ElementAtOrDefault(id) is not { } request)
            return;

        _actions[id] = null;
        request.Follow(data == null ? Promise.Rejected<JToken?>(new InvalidDataException("data is null")) : Unwrap(data));
    }

    /// <summary>Logs an answer of the page without the player's access token, which paging links repeat.</summary>
    protected void LogAnswer(JToken? message)
    {
        var text = message?.ToString(Formatting.None);
        Log("apiCallback " + (Var("access_token") is { Length: > 0 } token ? text?.Replace(token, "") : text));
    }

    /// <summary>The result inside an answer's data.</summary>
    protected virtual Promise<JToken?> Unwrap(JToken data) => Answer(data);
}
