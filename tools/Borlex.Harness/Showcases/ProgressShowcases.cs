namespace Borlex.Harness;

internal static class ProgressShowcases
{
    [Showcases]
    private static Showcase[] List() =>
    [
        new(nameof(SettingsWindow), _ => SettingsWindow.Of()),
        new(nameof(PatrolWindow), game =>
        {
            game.Skip(TimeSpan.FromMinutes(200));
            PatrolWindow.Of();
        }),
        new(nameof(BuyEnergyWindow), _ =>
        {
            Game.User.Energy.Remove(Game.User.Energy.CountWithBonus);
            BuyEnergyWindow.Of();
        }),
        new(nameof(DailyRewardWindow), game =>
        {
            Game.User.DailyRewards.TakeDailyReward(Game.User.DailyRewards.GetDaily()[0]);
            game.CloseWindows();
            game.Clock.Advance(TimeSpan.FromDays(1));
            game.Restart().ToMenu();
            DailyRewardWindow.Of();
        }),
        new(nameof(TasksAndAchievementsWindow), _ => TasksAndAchievementsWindow.Of()?._tabs.SelectTab(0)),
        new(nameof(AchievementsPanelView), _ => TasksAndAchievementsWindow.Of()?._tabs.SelectTab(2)),
        new(nameof(SelectLocationWindow), _ => SelectLocationWindow.Of()),
        new(nameof(ChallengeWindow), _ => ChallengeWindow.Of()),
        new(nameof(LevelUpWindow), _ => LevelUpWindow.Of(12)),
        new(nameof(NewFeatureWindow), _ => NewFeatureWindow.Of(TutorFeature.PATROL)),
    ];
}
