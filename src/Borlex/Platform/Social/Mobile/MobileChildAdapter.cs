/*
 * Keeps a child's own LoggedIn flag and its parent in step: ForceConnect and Logout each change
 * the flag first and then tell the IMultiAdapter, which shares and remembers the state.
 */
namespace Borlex.Platform;

/// <summary>A sign-in service under the <see cref="MobileAdapter"/>.</summary>
public abstract class MobileChildAdapter : AbstractSocialAdapter
{
    private readonly IMultiAdapter _mobileAdapter;

    protected MobileChildAdapter(string sn, SocialAdapterParams parameters, IMultiAdapter mobileAdapter)
        : base(sn, parameters)
    {
        // Must be set before a derived constructor's body runs, as some call ForceConnect there.
        _mobileAdapter = mobileAdapter;
        AfterInit();
    }

    public override bool IsMobile => true;

    /// <summary>Counts the player as signed in, without asking the service.</summary>
    public void ForceConnect()
    {
        LoggedIn.Value = true;
        _mobileAdapter.OnLogin(this);
    }

    public override void Logout()
    {
        LoggedIn.Value = false;
        _mobileAdapter.OnLogout(this);
    }

    protected static T Restored<T>(T adapter)
        where T : MobileChildAdapter
    {
        adapter.ForceConnect();
        return adapter;
    }
}
