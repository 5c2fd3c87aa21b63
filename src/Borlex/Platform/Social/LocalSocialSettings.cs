/*
 * Builds the test login's variables from the deployment's test account and the game's server entry
 * point.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>The page variables of a developer's test login, which select the <see cref="LocalAdapter"/>.</summary>
public static class LocalSocialSettings
{
    public const string SOCIAL_NETWORK = SocialNetwork.VKONTAKTE;
    public const string Locale = LOCALE.RU;

    public static string LocalUid => Deployment.Current.TestAccountId;

    public static string LocalAuthKey => Deployment.Current.TestAccountKey;

    /// <summary>
    /// Makes a new object on each call. AbstractSocialAdapter looks up auth_key and locale by these
    /// names, so a renamed key would leave it on its default.
    /// </summary>
    public static JObject GetFakeInitData() => new()
    {
        ["sn"] = SOCIAL_NETWORK,
        ["viewer_id"] = LocalUid,
        ["auth_key"] = LocalAuthKey,
        ["locale"] = Locale,
        ["isLocal"] = true,
        ["server"] = GameConsts.ServerEntryPoint,
    };
}
