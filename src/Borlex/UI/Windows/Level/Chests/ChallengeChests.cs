namespace Borlex.UI;

/// <summary>The current challenge's boss chests along the bosses defeated.</summary>
public sealed class ChallengeChests : LevelChestsView
{
    protected override int ChestsCount => Game.User.Challenge.GetChestsCount();

    protected override void UpdateSlider() => SetProgress(0f, Map.BossesCount, Game.User.Challenge.BossDefeated);
}
