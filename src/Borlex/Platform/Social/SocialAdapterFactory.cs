/*
 * Maps network codes to functions that construct adapters, and builds one on demand.
 * SocialNetwork.Init calls Create with its current code and the filled parameters and keeps the
 * result as its adapter; when the result is null, Init calls the callback itself.
 */
namespace Borlex.Platform;

/// <summary>Makes the adapter of a network code.</summary>
public static class SocialAdapterFactory
{
    public static IReadOnlyDictionary<string, Func<SocialAdapterParams, AbstractSocialAdapter>> CREATORS { get; } =
        new Dictionary<string, Func<SocialAdapterParams, AbstractSocialAdapter>>
        {
            [SocialNetwork.VKONTAKTE] = parameters => new VKSocialAdapter(parameters),
            [SocialNetwork.ODNOKLASSNIKI] = parameters => new OKSocialAdapter(parameters),
            [SocialNetwork.FACEBOOK] = parameters => new FBSocialAdapter(parameters),
            [SocialNetwork.FACEBOOK_2] = parameters => new FBSocialAdapter(parameters),
            [SocialNetwork.MOJMIR] = parameters => new MMSocialAdapter(parameters),
            [SocialNetwork.AND_AMZ] = parameters => new MobileAdapter(parameters),
            [SocialNetwork.AND_HW] = parameters => new MobileAdapter(parameters),
            [SocialNetwork.AND_RU] = parameters => new MobileAdapter(parameters),
            [SocialNetwork.IOS] = parameters => new MobileAdapter(parameters),
            [SocialNetwork.WINDOWS_STORE] = parameters => new WNDSAdapter(parameters),
            [SocialNetwork.NONE] = parameters => new AbstractSocialAdapter(null, parameters),
            [SocialNetwork.LOCAL] = parameters => new LocalAdapter(parameters),
        };

    public static AbstractSocialAdapter? Create(string sn, SocialAdapterParams? parameters)
    {
        if (parameters == null)
            throw new ArgumentException("No arguments");
        // A true "isLocal" among the page's variables overrides the code: "vk" with isLocal true
        // gives a LocalAdapter. A missing variable casts to null, which is not true, so sn stays
        // in force.
        if (CREATORS.TryGetValue((bool?)parameters.IframeVars["isLocal"] == true ? SocialNetwork.LOCAL : sn, out var create))
            return create(parameters);

        // Codes with a constant but no entry, such as "nk" or "gpg", end here.
        GameLogger.Warning("No adapter for sn " + sn);
        return null;
    }
}
