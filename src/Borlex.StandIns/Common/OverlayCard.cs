namespace Borlex.StandIns;

/// <summary>
/// A stand-in's card over the game. It ends once with a yes or a no: by one of its buttons, by itself, or by the back key, which
/// says no.
/// </summary>
public abstract class OverlayCard : Component
{
    private const float PANEL_WIDTH = 940f;
    private const float CLOSE_SECONDS = 0.2f;

    private string _title = "";
    private Action<bool>? _ended;
    private Action? _gone;

    private protected static T Open<T>(string title, Action<bool> ended)
        where T : OverlayCard, new() => Overlay.Open(title).Add(new T { _title = title, _ended = ended });

    /// <summary>Runs once the card has faded out and gone.</summary>
    internal void WhenGone(Action gone) => _gone = gone;

    protected override void OnDestroy() => _gone?.Invoke();

    protected override void OnUpdate()
    {
        if (Input.IsDown(Key.Escape))
            End(yes: false);
    }

    /// <summary>Darkens the game and lays a panel over it, with the card's title on a ribbon across its top.</summary>
    private protected UiRect Panel(float height)
    {
        UiRect.Cover();
        var panel = UiRect.Picture("UI/Surfaces/Panel", PANEL_WIDTH, height).UiRect;
        panel.Picture("UI/Ribbons/Blue", 740f, 144f, height / 2f - 8f).UiRect.Title(_title, 56f, 13f);
        return panel;
    }

    /// <summary>The first answer is the only one: the card takes no more taps, nor lets them through, while it fades.</summary>
    private protected void End(bool yes)
    {
        if (_ended is not { } ended)
            return;

        _ended = null;
        (GetComponent<CanvasGroup>() ?? SceneObject.AddComponent<CanvasGroup>()).FadeOutAndDestroy(CLOSE_SECONDS);
        ended(yes);
    }
}
