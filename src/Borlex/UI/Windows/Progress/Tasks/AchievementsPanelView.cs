/*
 * Lists the available achievements and handles their two buttons. Init only stores the window that
 * Goto closes; the rows are built by ShowItems when the component is created. GetReward is static
 * and works from the row and achievement handed to it.
 */
namespace Borlex.UI;

/// <summary>The list of achievements, built when its tab is first shown.</summary>
public sealed class AchievementsPanelView : Component
{
    private const float FLIGHT_SCALE = 0.4f;
    private const float SHRINK_TIME = 0.9f;

    [Authored] internal AchievementItemView _rowTemplate = null!;
    [Authored] internal UiRect _content = null!;

    private AbstractWindow? _window;

    public List<AchievementItemView> Rows { get; } = [];

    public static void GetReward(AchievementItemView row, UserAchievement achievement) =>
        Game.User.Achievements.GetReward(achievement).Then(reward =>
        {
            // The answer comes later, so the row may have been destroyed by then; a null reward
            // also ends here, with the row left as it was.
            if (reward == null || !row.Exists())
                return;

            Game.Sound.TakeReward();
            // A copy flies, because UpdateVisual below gives the row's own reward view the next
            // level's reward or hides it.
            var clone = row.RewardTransform.Instantiate(row.RewardTransform.Parent);
            clone.SetParent(Game.HUD.HudTopLayer, keepWorldPose: true);
            Game.HUD.DropController?.DropItemsWithTransform(reward, clone, clone.Position, needUp: false);
            clone.TweenScale(FLIGHT_SCALE, SHRINK_TIME);
            row.UpdateVisual(animated: true);
        });

    public void Init(AbstractWindow window) => _window = window;

    public void ShowItems()
    {
        // Old rows go first, so calling this again rebuilds the list and does not double it.
        Rows.DestroyAll();
        foreach (var achievement in Game.User.Achievements.GetAvailableAchievements())
        {
            var row = _rowTemplate.Spawn(_content).With(Rows.Add);
            row.Init(achievement, () => GetReward(row, achievement), () => Goto(achievement));
        }
    }

    public void Goto(UserAchievement achievement)
    {
        _window?.Close();
        Game.User.Achievements.Goto(achievement.Type);
    }

    protected override void OnCreate() => ShowItems();
}
