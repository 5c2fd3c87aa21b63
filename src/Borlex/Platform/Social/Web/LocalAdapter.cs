/*
 * Settles social requests, payments, subscriptions and both kinds of advertising with fixed
 * answers, without calling a page function.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>A web adapter without a page, for developers: it answers every request itself.</summary>
public sealed class LocalAdapter : WebSocialAdapter
{
    private SocialProfile? _localProfile;

    public LocalAdapter(SocialAdapterParams parameters)
        : base(parameters, SocialNetwork.LOCAL) => AddActionsHandlers(
            SocialActionHandler.Of<SocialRequest>(_ => Answer(true)),
            SocialActionHandler.Of<Payment>(_ => Answer(null)),
            SocialActionHandler.Of<Subscription>(_ => Answer(null)),
            SocialActionHandler.Of<Advertising>(_ => Answer(false)),
            SocialActionHandler.Of<AdvertisingPreroll>(_ => Answer(true)));

    /// <summary>
    /// The profile is built on the first call and the same object is handed out afterwards, so a
    /// change made to it stays visible. The player's id stands in for both names.
    /// </summary>
    public override Promise<SocialProfile?> GetProfile() =>
        Promise.Resolved<SocialProfile?>(_localProfile ??= new SocialProfile { FirstName = Uid, LastName = Uid });

    public override Promise<JToken?> Invite(string message, JObject? parameters = null) => InvitedNobody();
}
