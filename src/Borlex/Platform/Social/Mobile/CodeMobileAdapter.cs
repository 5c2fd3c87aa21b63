namespace Borlex.Platform;

/// <summary>A network that is joined by a code. It is signed in from the moment it is made, and never goes to the game server.</summary>
public sealed class CodeMobileAdapter : MobileChildAdapter
{
    /// <summary>Its first letter is Cyrillic; stored settings have it so.</summary>
    public const string SnKey = "\u0441ode_mobile_adapter_sn";

    public CodeMobileAdapter(SocialAdapterParams parameters, IMultiAdapter multiAdapter, string? curSn = null)
        : base(SocialNetwork.OKMM, parameters, multiAdapter)
    {
        CurSn = curSn ?? Prefs.GetString(SnKey, SocialNetwork.ODNOKLASSNIKI);
        if (curSn != null)
            Prefs.SetString(SnKey, curSn);
        ForceConnect();
    }

    public string CurSn { get; }

    public static CodeMobileAdapter OfSaved(SocialAdapterParams parameters, IMultiAdapter multiAdapter) => new(parameters, multiAdapter);

    public override Promise Login() => Promise.Resolved().Then(ForceConnect);

    public override void Logout()
    {
        Prefs.DeleteKey(SnKey);
        base.Logout();
    }
}
