namespace Borlex.StandIns;

/// <summary>
/// A stand-in's card over the game. It ends once with a yes or a no: by one of its buttons, by itself, or by the back key, which
/// says no.
/// </summary>
public abstract class OverlayCard : Component
{
    private const float PANEL_WIDTH = 940f;
    private const float OPEN_SECONDS = 0.2f;
    private const float CLOSE_SECONDS = 0.2f;

    private string _title = "";
    private Action<bool>? _ended;
    private Action? _gone;

    /// <summary>It fades in, as a window grows in, rather than standing whole in its first frame.</summary>
    private protected static T Open<T>(string title, Action<bool> ended)
        where T : OverlayCard, new()
    {
        var card = Overlay.Open(title).Add(new T { _title = title, _ended = ended });
        var group = card.SceneObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        group.TweenAlpha(1f, OPEN_SECONDS).IgnoreTimeScale().SetLink(card.SceneObject);
        return card;
    }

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
        var group = GetComponent<CanvasGroup>()!;
        group.KillTweens();
        group.FadeOutAndDestroy(CLOSE_SECONDS * group.Alpha);
        ended(yes);
    }
}
