namespace Borlex.StandIns;

/// <summary>A pretend advert on screen. It plays for a moment and ends by itself, unless it is skipped first.</summary>
public sealed class AdvertCard : OverlayCard
{
    public const float SECONDS = 3f;

    private const float BAR_WIDTH = 800f;
    private const float BAR_HEIGHT = 44f;

    private static readonly (string Picture, string Product, string Slogan)[] Posters =
    [
        ("StandIns/advert_oil", "Slick Mole Drill Oil", "Because bedrock should feel like butter"),
        ("StandIns/advert_soda", "Crystal Fizz", "Now with 20% fewer bats"),
        ("StandIns/advert_hats", "Hard Hats for Slimes", "They never asked. We delivered."),
    ];

    public Button? SkipButton { get; private set; }

    /// <param name="number">Picks the poster.</param>
    /// <param name="ended">Gets whether it was watched to the end.</param>
    internal static AdvertCard Open(int number, bool isRewarded, Action<bool> ended)
    {
        var card = Open<AdvertCard>("Pretend advert", ended);
        card.Build(Posters[number % Posters.Length], isRewarded);
        return card;
    }

    private void Build((string Picture, string Product, string Slogan) poster, bool isRewarded)
    {
        var panel = Panel(1320f);
        panel.Picture(poster.Picture, 800f, 600f, 250f);
        panel.Title(poster.Product, 60f, -116f);
        panel.Text(poster.Slogan, 36f, -186f);
        var track = panel.Picture("UI/Surfaces/Pill", BAR_WIDTH + 12f, BAR_HEIGHT + 12f, -286f).UiRect;
        // The caption runs over the empty part too, whose groove must differ from its outline there.
        track.Picture("UI/Bars/Slate", BAR_WIDTH, BAR_HEIGHT);
        var fill = track.Picture("UI/Bars/Blue", BAR_HEIGHT, BAR_HEIGHT, x: -BAR_WIDTH / 2f).UiRect;
        (fill.Pivot, fill.AnchoredPosition) = (new Vector2(0f, 0.5f), new Vector2(-BAR_WIDTH / 2f, 0f));
        track.Title(isRewarded ? "Watch to the end for your reward" : "Back in a moment", 30f);
        SkipButton = panel.Button("Slate", "Skip", 0f, -424f, () => End(yes: false));
        panel.Text("Nothing is for sale, and nothing leaves this machine.", 28f, -556f).Color = Overlay.Muted;
        fill.TweenSizeDelta(new Vector2(BAR_WIDTH, BAR_HEIGHT), SECONDS).SetEase(Ease.Linear).IgnoreTimeScale().SetLink(this)
            .OnComplete(() => End(yes: true));
    }
}
