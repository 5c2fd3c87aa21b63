using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>Something that the game asks the social network's page or API to carry out.</summary>
public interface ISocialAction;

/// <summary>A purchase of the bank position <paramref name="Pid"/> at the price <paramref name="Amt"/>, in the network's money.</summary>
public abstract record SocialSale(string Pname, string Pdesc, string Pid, float Amt, JObject? OtherParams) : ISocialAction
{
    public string? Xbank { get; init; }

    public sealed override string ToString() => "";
}

public sealed record Payment(string Pname, string Pdesc, string Pid, float Amt, JObject? OtherParams = null)
    : SocialSale(Pname, Pdesc, Pid, Amt, OtherParams);

public sealed record Subscription(string Pname, string Pdesc, string Pid, float Amt, JObject? OtherParams = null)
    : SocialSale(Pname, Pdesc, Pid, Amt, OtherParams);

/// <param name="Uid">The recipients' ids, joined by commas.</param>
public sealed record SocialRequest(string Message, string? Uid = null, string? RequestKey = null, string? Url = null, string? Title = null)
    : ISocialAction;

/// <summary>Resolves with whether an advert is ready, or has been watched.</summary>
public sealed record Advertising(string State, JObject? OtherParams = null) : ISocialAction
{
    public const string PREPARE = "prepareMidroll";
    public const string SHOW = "showMidroll";
}

public sealed record AdvertisingPreroll(JObject? OtherParams = null) : ISocialAction;

public sealed record ReloadPage : ISocialAction;

/// <summary>An Open Graph story.</summary>
public sealed record FBViralGraph(string Action, string Obj, int Id, JObject? ExtraParams = null, string? Mess = null) : ISocialAction
{
    public override string ToString() => $"id={Id}; action={Action}; obj={Obj}; userMessage={Mess}";
}
