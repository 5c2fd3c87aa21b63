namespace Borlex.UI;

/// <summary>What a lost level has brought, and how long it lasted.</summary>
public class LevelLoseWindow : LevelResultWindow
{
    private const float PANEL_Y_WITHOUT_OFFERS = -100f;

    [Authored] internal TextLabel? _currentTry;
    [Authored] internal TextLabel? _bestTry;
    [Authored] internal OffersOnLoseView _offers = null!;
    [Authored] internal UiRect? _panel;

    /// <summary>Resolves when the window has closed.</summary>
    public static Promise Of(
        WavesControllerNew? controller, GameStats stats, List<ItemCount> reward, Dictionary<int, List<ItemCount>>? rewardForChests) =>
        stats.Map.IsChallenge
            ? Show<ChallengeLevelLoseWindow>(window => window.Init(stats, reward, rewardForChests))
            : Show<LevelLoseWindowNew>(window => window.Init(controller, stats, stats.Collect));

    public void Init(GameStats stats, List<ItemCount> reward, Dictionary<int, List<ItemCount>>? rewardForChests)
    {
        Fill(stats, reward);
        OpenChests(stats.Map, rewardForChests);
        if (ShowOffers(Game.Settings.OffersInLevelLose))
            return;

        _okButton.SetActive(true);
        _panel?.AnchoredPosition = _panel.AnchoredPosition with { Y = PANEL_Y_WITHOUT_OFFERS };
    }

    protected void Fill(GameStats stats, List<ItemCount> reward)
    {
        Fill("loose", reward);
        _currentTry?.Text = TextFormatting.GetNumericTime(stats.TimePast);

        // Challenges keep no best time; in a chapter the record may not yet hold the run just ended.
        var best = stats.Map.IsChallenge ? 0 : Math.Max(Game.User.LevelData.GetBestTry(stats.MapId), stats.TimePast);
        _bestTry?.SetActive(best > 0);
        _bestTry?.Text = Utils.Localize("best_try_n", TextFormatting.GetNumericTime(best));
    }

    /// <summary>Shows the suggestions when they are wanted and there are any; tells whether it did.</summary>
    protected bool ShowOffers(bool areWanted)
    {
        if (areWanted)
            _offers.Init();
        _offers.SetActive(_offers.ContainsSomething);
        return _offers.ContainsSomething;
    }

    protected override void OnShowPlaySound() => Game.Sound.PlayLoseLevel();
}
