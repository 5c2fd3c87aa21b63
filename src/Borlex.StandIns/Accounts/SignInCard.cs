namespace Borlex.StandIns;

/// <summary>The pretend provider's dialog.</summary>
public sealed class SignInCard : Component
{
    private Action<bool>? _ended;

    public Button? ConfirmButton { get; private set; }

    public Button? CancelButton { get; private set; }

    /// <param name="ended">Gets whether the player has signed in.</param>
    internal static SignInCard Open(string account, Action<bool> ended)
    {
        var card = Overlay.Open("Pretend sign-in").Add(new SignInCard { _ended = ended });
        card.UiRect.Cover();
        var panel = card.UiRect.Picture("UI/Surfaces/Panel", 940f, 640f).UiRect;
        panel.Picture("UI/Ribbons/Blue", 740f, 144f, 312f).UiRect.Title("Pretend sign-in", 56f, 13f);
        panel.Text("Continue as", 38f, 150f);
        panel.Title(account, 64f, 70f);
        card.CancelButton = panel.Button("Slate", "Cancel", -210f, -90f, () => card.End(isConfirmed: false));
        card.ConfirmButton = panel.Button("Green", "Sign in", 210f, -90f, () => card.End(isConfirmed: true));
        panel.Text("No real account is used, and no password is asked for.", 28f, -222f).Color = Overlay.Muted;
        return card;
    }

    protected override void OnUpdate()
    {
        if (Input.IsDown(Key.Escape))
            End(isConfirmed: false);
    }

    private void End(bool isConfirmed)
    {
        var ended = _ended;
        _ended = null;
        SceneObject.Destroy();
        ended?.Invoke(isConfirmed);
    }
}
