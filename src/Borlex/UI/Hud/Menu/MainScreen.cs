/*
 * Gives the menu's main page its key and its settings button, and holds the feature buttons for
 * other code to reach. It keeps the base's availability, so its tab is never locked, and MainHud
 * selects it on creation.
 */
namespace Borlex.UI;

/// <summary>The page with the chapter and the play button. The tutorials point at its feature buttons.</summary>
public sealed class MainScreen : AbstractScreen
{
    [Authored] internal BasicButton _settingsButton = null!;

    /// <summary>
    /// Also names the icon, as "img/screens/icon_main_screen".
    /// </summary>
    public override string Name => "main_screen";

    [Authored] public PatrolButton PatrolButton { get; internal set; } = null!;

    [Authored] public ChallengeButton ChallengeButton { get; internal set; } = null!;

    [Authored] public TasksAchievmentsButton TasksAndAchieventsButton { get; internal set; } = null!;

    [Authored] public DailyRewardButton DailyRewardsButton { get; internal set; } = null!;

    [Authored] public PeriodOffersButton PeriodOffersButton { get; internal set; } = null!;

    [Authored] public PassesButton BattlePasButton { get; internal set; } = null!;

    protected override void OnStart() => _settingsButton.SetOnClick(() => SettingsWindow.Of());
}
