/*
 * Passes sign-in, profile, friend and share calls on to one child adapter, and falls back to a
 * rejection, an empty list or the base answer while there is none. The constructor picks the child
 * from the saved key, and ChangeAdapter replaces it at run time. Children report back through
 * OnLogin and OnLogout, which keep IS_LOGGED and the saved key in step, so the next start finds
 * the same service.
 */
namespace Borlex.Platform;

/// <summary>The installed game's adapter. It holds one child, the sign-in service in use, and remembers it for the next start.</summary>
public sealed class MobileAdapter : AbstractSocialAdapter, IMultiAdapter
{
    public const string AdapterKey = "adapter";

    /// <summary>
    /// A restored child calls OnLogin from here, before ChildAdapter is assigned, so OnLogin must
    /// work from its argument and not from ChildAdapter. With nothing saved, or an unknown code,
    /// the child is a GSIMobileAdapter that is not signed in.
    /// </summary>
    public MobileAdapter(SocialAdapterParams parameters)
        : base(null, parameters) => ChildAdapter = Prefs.GetString(AdapterKey) switch
        {
            SocialNetwork.VKONTAKTE => new VKMobileAdapter(parameters, this),
            SocialNetwork.OKMM => CodeMobileAdapter.OfSaved(parameters, this),
            SocialNetwork.GOOGLE_SIGN_IN => GSIMobileAdapter.OfSaved(parameters, this),
            SocialNetwork.APPLE => AppleMobileAdapter.OfSaved(parameters, this),
            _ => new GSIMobileAdapter(parameters, this),
        };

    /// <summary>It outlives adapters and reloads.</summary>
    public static ReactiveProperty<bool> IS_LOGGED { get; private set; } = new();

    public AbstractSocialAdapter? ChildAdapter { get; private set; }

    public override string? AccessToken => ChildAdapter?.AccessToken;

    public override string? SN => ChildAdapter?.SN;

    public override ReadOnlyReactiveProperty<bool> IsLoggedIn => IS_LOGGED;

    public override bool IsMobile => true;

    public override Promise Login() => ChildAdapter?.Login() ?? Promise.Rejected();

    public override void Logout() => ChildAdapter?.Logout();

    public override Promise<List<SocialProfile>> GetFriends(int curPage) => ChildAdapter?.GetFriends(curPage) ?? NoFriends();

    public override Promise<List<SocialProfile>> GetAppFriends() => ChildAdapter?.GetAppFriends() ?? NoFriends();

    public override Promise<SocialProfile?> GetProfile() => ChildAdapter?.GetProfile() ?? base.GetProfile();

    public override Promise Share(string link) => ChildAdapter?.Share(link) ?? base.Share(link);

    public override void Free() => ChildAdapter?.Free();

    /// <summary>Resolves with the child of that network once it is ready; stays pending for a code that has none.</summary>
    public override Promise<AbstractSocialAdapter?> ChangeAdapter(string? sn)
    {
        var ready = new Promise<AbstractSocialAdapter?>();
        // Registered before the child is made, since the child announces itself through
        // InitCallback a frame after its construction.
        Params.AddInitCallBack(child => ready.ResolveOnce(child));
        Log("change adapter to " + sn);
        // Asking for ODNOKLASSNIKI or MOJMIR does not match even when a code child is in use, as
        // its SN is OKMM; a new CodeMobileAdapter is made and stores the choice.
        if (SN == sn)
        {
            ready.Resolve(ChildAdapter);
            return ready;
        }

        ChildAdapter?.Free();
        ChildAdapter = CreateAdapter(sn);
        return ready;
    }

    public void OnLogin(AbstractSocialAdapter adapter)
    {
        IS_LOGGED.Value = true;
        // Saves the child's own code, hence OKMM for both code networks; CodeMobileAdapter keeps
        // under SnKey which of the two it was.
        Prefs.SetString(AdapterKey, adapter.SN);
    }

    public void OnLogout(AbstractSocialAdapter adapter)
    {
        IS_LOGGED.Value = false;
        Prefs.DeleteKey(AdapterKey);
    }

    private AbstractSocialAdapter? CreateAdapter(string? sn) => sn switch
    {
        SocialNetwork.VKONTAKTE => new VKMobileAdapter(Params, this),
        SocialNetwork.APPLE => new AppleMobileAdapter(Params, this),
        SocialNetwork.ODNOKLASSNIKI or SocialNetwork.MOJMIR => new CodeMobileAdapter(Params, this, sn),
        SocialNetwork.GOOGLE_SIGN_IN => new GSIMobileAdapter(Params, this),
        _ => null,
    };

    [ResetOnBoot]
    private static void Reset() => IS_LOGGED = new ReactiveProperty<bool>();
}
