/*
 * Holds its caller back with a promise until consent is settled. GDPRCheck resolves at once off
 * mobile, after an earlier consent, or when no dialog is called for. Otherwise Of shows the
 * dialog, and acceptance stores the consent and resolves the promise.
 */
namespace Borlex.UI;

/// <summary>The gate that asks once, before the game begins, for consent to the terms. Refusing quits the game.</summary>
public static class GDPRWindow
{
    public static Promise GDPRCheck()
    {
        if (!Game.Social.IsMobile || Game.User.RegisterData.IsGDPRConfirmed)
            return Promise.Resolved();
        // The registration answer decides, and the settings default only when that answer is null.
        // False is stored as consent, so later checks stop at the test above.
        if (Game.User.RegisterData.NeedShowGDPR ?? Game.Settings.GDPRDefaultValue)
            return Of();

        SetAccepted();
        return Promise.Resolved();
    }

    /// <summary>Resolves once the player has accepted.</summary>
    public static Promise Of()
    {
        var accepted = new Promise();
        ServerLogs.SendLog("winOpen", new Dictionary<string, object?> { ["win"] = nameof(GDPRWindow) });
        ConsentDialog.Show(OpenTermsOfService, OpenPrivacyPolicy).Then(isAccepted =>
        {
            if (!isAccepted)
            {
                // The promise stays pending after a refusal, so nothing that waits for it runs.
                Game.Quit();
                return;
            }

            ServerLogs.GDPRClick("accept");
            SetAccepted();
            accepted.ResolveOnce();
        });
        return accepted;
    }

    public static void SetAccepted() => Game.User.RegisterData.IsGDPRConfirmed = true;

    public static void OpenTermsOfService() => OpenLink("term", Game.Settings.GDPR_TERM1_HREF);

    public static void OpenPrivacyPolicy() => OpenLink("policy", Game.Settings.GDPR_TERM2_HREF);

    private static void OpenLink(string choice, string? url)
    {
        ServerLogs.GDPRClick(choice);
        Device.OpenUrl(url);
    }
}
