/*
 * Turns a method and its arguments into an HTTP request, sends it and hands back the answer.
 * SendToSN adds the network's arguments, converts them to text and goes through POSTGET, which
 * adds the base parameters, builds the optional form body and passes the request to Send.
 * Subclasses shape the requests by overriding the Add and GetBasePost hooks, which fill the given
 * collection in place, and can use SignQuery or Signature for signing.
 */
using System.Text;
using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>Builds, signs and sends the queries of a network's REST API.</summary>
public abstract class AbstractAdapterNetworkManager(string server, string entryPoint, string? secret)
{
    /// <summary>
    /// Failures at Iteration 0, 1 and 2 lead to another attempt and one at 3 does not, so a fresh
    /// query is sent four times at most.
    /// </summary>
    private const int MAX_RETRIES = 3;

    /// <summary>
    /// Changes the constructor's own captured values, so it affects queries built afterwards.
    /// </summary>
    public void SetServer(string newServer, string newEntryPoint) => (server, entryPoint) = (newServer, newEntryPoint);

    /// <summary>Resolves with the answer's text. A failed transfer is tried again at once, three times at most.</summary>
    public virtual Promise<string> POSTGET(AdapterNetworkQuery query)
    {
        var gets = query.GetParams ?? [];
        // This writes into the query's own GetParams when it has them, so the caller's dictionary
        // changes too.
        AddBaseParams(gets);
        var address = server + (query.EntryPoint ?? entryPoint);
        var request = new HttpRequest(Utils.GetURL(address, gets));
        if (query.PostParams != null)
        {
            // "post=1" leads the form. The keys must be unique, so a "post" among the caller's
            // parameters makes this constructor throw.
            var form = new OrderedDictionary<string, string>(query.PostParams.Prepend(new("post", "1")));
            GetBasePost(form);
            var body = form.Join("&", field => $"{Utils.Escape(field.Key)}={Utils.Escape(field.Value)}");
            request = request with { Body = Encoding.UTF8.GetBytes(body), ContentType = "application/x-www-form-urlencoded" };
        }

        return Send(request, query, address);
    }

    /// <param name="method">Written as a path: "friends/get".</param>
    public virtual Promise<JToken?> SendToSN(string method, JObject? gets = null)
    {
        gets ??= [];
        AddSNArguments(gets);
        var query = new AdapterNetworkQuery(method, ToTexts(gets));
        query.SetToSN(true);
        // Text that parses resolves, even when the JSON describes an error, so callers must
        // inspect the answer themselves.
        return POSTGET(query).Then(text => SocialJson.TryParse(text) is { } answer
            ? Promise.Resolved<JToken?>(answer)
            : Promise.Rejected<JToken?>(new InvalidDataException("SN error")));
    }

    public virtual string SignQuery(string text)
    {
        var pairs = new Dictionary<string, string>();
        foreach (var pair in text.Split('&').Select(part => part.Split('=')))
            pairs[pair[0]] = pair.ElementAtOrDefault(1) ?? "";
        // Only the signature uses sorted pairs: "b=2&a=1" is signed as "a=1b=2" plus the secret,
        // while the returned text keeps its order and gains "&sig=…".
        return $"{text}&sig={Signature(pairs)}";
    }

    /// <summary>The MD5 digest of the pairs, sorted by key and written without a separator, and the secret.</summary>
    public virtual string Signature(IEnumerable<KeyValuePair<string, string>> pairs) =>
        Utils.Hash(pairs.OrderBy(pair => pair.Key, StringComparer.Ordinal).Join("", pair => $"{pair.Key}={pair.Value}") + secret);

    /// <summary>
    /// A number 5 becomes "5", a JSON null an empty text, and a nested object its JSON text.
    /// </summary>
    protected static OrderedDictionary<string, string> ToTexts(JObject arguments) =>
        new(arguments.Properties().Select(member => KeyValuePair.Create(member.Name, $"{member.Value}")));

    protected virtual void AddBaseParams(OrderedDictionary<string, string> gets)
    {
    }

    protected virtual void GetBasePost(OrderedDictionary<string, string> form)
    {
    }

    protected virtual void AddSNArguments(JObject arguments)
    {
    }

    /// <param name="address">Without the query, which carries the player's credentials.</param>
    private static Promise<string> Send(HttpRequest request, AdapterNetworkQuery query, string address)
    {
        GameLogger.Info("Server request: " + address);
        return Http.Send(request).Then(answer =>
        {
            // An empty answer to a successful transfer is rejected below without another attempt.
            if (answer.IsSuccess && answer.Text.Length > 0)
                return Promise.Resolved(answer.Text);

            if (!answer.IsSuccess && query.Iteration < MAX_RETRIES)
            {
                GameLogger.Warning($"Server does not respond : iteration={query.Iteration} error={answer.Error}");
                // The count lives on the query, so a query object that is sent again starts with
                // the failures it already has.
                query.OnErrorIteration();
                return Send(request, query, address);
            }

            GameLogger.Info("Server request: " + address);
            GameLogger.Warning(answer.IsSuccess ? "Server error : " : "Server does not respond : " + answer.Error);
            return Promise.Rejected<string>(new IOException(answer.Error));
        });
    }
}
