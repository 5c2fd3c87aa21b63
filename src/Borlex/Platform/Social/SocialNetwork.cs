using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>Holds the code of the platform or site that the game runs on, and the adapter made for that code.</summary>
public sealed partial class SocialNetwork : Component
{
    public const string ODNOKLASSNIKI = "ok", VKONTAKTE = "vk", FACEBOOK = "fb", FACEBOOK_2 = "fb_2", MOJMIR = "mm", NK = "nk";
    public const string DRAUGIEM = "dg", KONGREGATE = "kg", DRAUGAS = "dgs", YABAGE = "yb", SPIELAFFE = "sl", BIGFISH = "bf", HYVES = "hv";
    public const string FOTOSTRANA = "fs", WASD = "wd", NICONICO = "nn", YAHOO = "yh", WYSEPLAY = "wp", SITE = "site", RAMBLER = "rb";
    public const string PLINGA = "pg", GAMES_MAIL_RU = "gmr", APPLE = "apple", MOBILE_FB = "mfb", IOS = "ios", AND_RU = "and_ru";
    public const string AND_HW = "and_hw", MOBILE_SITE = "msite", WINDOWS_STORE = "wnds", AND_AMZ = "and_amz", OKMM = "mscode";
    public const string GOOGLE_PLAY_GAMES = "gpg", GOOGLE_SIGN_IN = "gsi", HUAWEI_SIGN_IN = "hsi", LOCAL = "local", NONE = "none";

    /// <summary>The installation's code, sent with every request. A hosting page replaces it for the whole run.</summary>
    public static string Network { get; private set; } = AND_RU;

    public static bool IsFacebook => Network is FACEBOOK or FACEBOOK_2;

    public static bool NeedGoogleSignIn => true;

    public static bool NeedAppleSignIn => false;

    /// <summary>None before <see cref="Init"/> and after <see cref="Free"/>.</summary>
    public AbstractSocialAdapter? Adapter { get; private set; }

    [Authored]
    public VkApi VkApiTemplate { get; internal set; } = null!;

    public bool IsMobile => Adapter?.IsMobile == true;

    public bool IsSocialLogged => Adapter?.IsLoggedIn.CurrentValue == true;

    /// <param name="onInitCallback">Called a frame after the adapter is ready; at once, with none, for a code without an adapter.</param>
    public void Init(string locale, JObject? iframeVars, Action<AbstractSocialAdapter?> onInitCallback)
    {
        if (iframeVars != null)
            Network = (string?)iframeVars["sn"] ?? "";

        var parameters = new SocialAdapterParams(this).AddLocale(locale).AddIframeVars(iframeVars).AddInitCallBack(onInitCallback);
        Adapter = SocialAdapterFactory.Create(Network, parameters);
        if (Adapter == null)
            onInitCallback(null);
    }

    public Promise<JToken?> Request(ISocialAction action) =>
        Adapter?.Request(action) ?? Promise.Rejected<JToken?>(new InvalidOperationException());

    public void Free()
    {
        Adapter?.Free();
        Adapter = null;
    }

    protected override void OnDestroy() => Free();

    [ResetOnBoot]
    private static void Reset() => Network = AND_RU;
}
