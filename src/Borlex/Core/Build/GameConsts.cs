/*
 * Gathers the constants that identify the product and forwards the values that vary by deployment
 * to Deployment.Current. The forwarding properties read it on each access, so a switch of
 * deployment shows at the next read, while the const values are fixed at compile time and copied
 * into the assemblies that use them. ServerEntryPoint also asks BuildSettings which of the
 * deployment's two servers applies.
 */
namespace Borlex.Core;

/// <summary>The fixed identities of the product, and the settings of its <see cref="Deployment"/>.</summary>
public static class GameConsts
{
    public const string PROJECT_NAME = "borlex";
    public const string IAPPrefixDefault = "qz_";
    public const string DEF_PACKAGE_NAME = "com.kelvar.borlex";
    public const string HMS_PACKAGE_NAME = "com.kelvar.borlex.huawei";
    public const string AMAZON_PACKAGE_NAME = "com.kelvar.borlex.amazon";
    public const string GOOGLE_SIGN_IN_CLIENT_ID_IOS = "todo";
    public const string GOOGLE_SIGN_IN_CLIENT_ID_IOS_REVERSE = "todo";
    /// <summary>
    /// Tied to the default package name, so the store-specific package names above have no effect
    /// on it.
    /// </summary>
    public const string AppId = DEF_PACKAGE_NAME;
    public const string BuildNameForModel = "main";
    public const int VkAppId = 0;

    public const string STORE_IDENTITY_NAME = "Kelvar.Borlex";
    public const string STORE_PRODUCT_ID = "borlex";
    public const string STORE_PUBLISHER_ID = "kelvar";
    public const string STORE_NOTIFICATION_TITLE = "Borlex";
    public const string STORE_NOTIFICATION_ICON = "icon";

    /// <summary>The base address of the game server; none for a build of no known kind.</summary>
    public static string? ServerEntryPoint =>
        BuildSettings.IsRelease ? Deployment.Current.Server : BuildSettings.IsTest ? Deployment.Current.TestServer : null;

    public static string RequestSalt => Deployment.Current.RequestSalt;

    public static string UpdateStaticEntryPoint => Deployment.Current.TestStaticContent;

    public static string UpdateLink => Deployment.Current.StorePage;

    public static string GCMProjectNumber => Deployment.Current.MessagingProjectNumber;

    public static string GOOGLE_SIGN_IN_CLIENT_ID_ANDROID => Deployment.Current.SignInClientId;

    /// <summary>
    /// An alias of the Android client id, so a change to that property shows here too.
    /// </summary>
    public static string GoogleSignInClientId => GOOGLE_SIGN_IN_CLIENT_ID_ANDROID;

    public static string AttributionDevKey => Deployment.Current.AttributionKey;

    public static string? FacebookAppId => BuildSettings.IsTest || BuildSettings.IsRelease ? "" : null;

    /// <summary>
    /// The Russian locale gives "vk" and any other locale gives "fb_2".
    /// </summary>
    public static string NeedSocialNetwork => GameLocalization.IsLocaleRU ? "vk" : "fb_2";

    public static string GetLocaleByCapabilities(string? checkCurrent = null) => GameLocalization.GetLocaleByCapabilities(checkCurrent);
}
