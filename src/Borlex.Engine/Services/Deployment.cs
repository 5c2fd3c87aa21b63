using Newtonsoft.Json;

namespace Borlex.Engine;

/// <summary>The addresses and keys of one deployment, from "deployment.json" in the content folder unless the host provides others.</summary>
public sealed record Deployment
{
    private const string FILE = "deployment.json";

    public static Deployment Current
    {
        get
        {
            if (Services.Find<Deployment>() is { } provided)
                return provided;

            Services.Provide(JsonConvert.DeserializeObject<Deployment>(ContentFolder.ReadText(FILE) ?? "") ?? new Deployment());
            return Current;
        }
    }

    public string Server { get; init; } = "";

    public string TestServer { get; init; } = "";

    public string TestStaticContent { get; init; } = "";

    /// <summary>Mixed into the signature of every request; it must match the server's.</summary>
    public string RequestSalt { get; init; } = "";

    public string StorePage { get; init; } = "";

    public string MessagingProjectNumber { get; init; } = "";

    public string SignInClientId { get; init; } = "";

    public string AttributionKey { get; init; } = "";

    /// <summary>The addresses of the social networks' sites, by network code.</summary>
    public IReadOnlyDictionary<string, string> SocialSites { get; init; } = new Dictionary<string, string>();

    public string GraphApi { get; init; } = "";

    /// <summary>A developer's own account, for a test login; none is built in.</summary>
    public string TestAccountId { get; init; } = "";

    public string TestAccountKey { get; init; } = "";

    // A record would print its keys into any log line that names it.
    public override string ToString() => nameof(Deployment);
}
