/*
 * Connects the player to a sign-in network and disconnects again, with the windows that go with
 * it. LogInOutSocial picks the direction from IsSocialLogged; connecting first switches the
 * adapter, while disconnecting waits for a "yes" in a confirmation window.
 */
namespace Borlex.Platform;

public sealed partial class SocialNetwork
{
    /// <summary>What a sign-in button does: signs in, or asks whether to sign out.</summary>
    public void LogInOutSocial(string socialName)
    {
        if (IsSocialLogged)
            LogoutFromSocial(socialName);
        else
            ConnectToSocial(socialName);
    }

    public void ConnectToSocial(string sn) => Adapter?.ChangeAdapter(sn).Then(() => new MobileSocialConnector().Connect(sn));

    public void LogoutFromSocial(string sn) => OpenNetworkMessage(InfoWindowType.SN_LOGOUT, "sn_logout", sn)?
        .AddButton(ButtonTemplate.GreenSquareButtonWithText, Utils.Localize("yes"), onClick: () =>
        {
            new MobileSocialConnector().Disconnect();
            // The login state is read when this callback runs, not at the click, so a player who
            // is still logged in then gets no disconnect notice.
            Game.Windows.OpenWindowOnRestart(() =>
                IsSocialLogged ? null : OpenNetworkNotice(InfoWindowType.SN_DISCONNECT, "sn_disconnect", sn));
        })
        .AddButton(ButtonTemplate.RedSquareButtonWithText, Utils.Localize("no"))
        .FinishAddingButtons();

    internal static InfoWindow? OpenNetworkNotice(InfoWindowType type, string key, string sn) =>
        OpenNetworkMessage(type, key, sn)?.AddButton(ButtonTemplate.GreenSquareButtonWithText, Utils.Localize("ok")).FinishAddingButtons();

    /// <summary>
    /// The key "sn_logout" reads the texts "sn_logout_title" and "sn_logout_desc", the second
    /// filled with the network's localized name.
    /// </summary>
    private static InfoWindow? OpenNetworkMessage(InfoWindowType type, string key, string sn) =>
        InfoWindow.Of(type, Utils.Localize(key + "_title"), Utils.Localize(key + "_desc", Utils.Localize(sn)));
}
