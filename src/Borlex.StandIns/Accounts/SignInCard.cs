/*
 * Asks the player to continue as the given account or to cancel, and hands that answer to the
 * caller's callback once, through the base card's End, which also takes the back key as a no.
 */
namespace Borlex.StandIns;

/// <summary>The pretend provider's dialog.</summary>
public sealed class SignInCard : OverlayCard
{
    public Button? ConfirmButton { get; private set; }

    public Button? CancelButton { get; private set; }

    /// <param name="ended">Gets whether the player has signed in.</param>
    internal static SignInCard Open(string account, Action<bool> ended)
    {
        var card = Open<SignInCard>("Pretend sign-in", ended);
        // Comes after the base Open, since the panel is laid on the rectangle that the card gets
        // there.
        card.Build(account);
        return card;
    }

    private void Build(string account)
    {
        var panel = Panel(640f);
        panel.Text("Continue as", 38f, 150f);
        panel.Title(account, 64f, 70f);
        CancelButton = panel.Button("Slate", "Cancel", -210f, -90f, () => End(yes: false));
        ConfirmButton = panel.Button("Green", "Sign in", 210f, -90f, () => End(yes: true));
        panel.Text("No real account is used, and no password is asked for.", 28f, -222f).Color = Overlay.Muted;
    }
}
