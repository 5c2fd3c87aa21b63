namespace Borlex.Gameplay;

public partial class PlayfieldView
{
    /// <summary>The player's death animation has ended: revive for free, offer a revival, or lose.</summary>
    public void OnPlayerDie()
    {
        if (Player.EquipmentAbilities.CanRevive(out var revival))
        {
            Revival(revival.ability.Value2, decrement: false);
            Player.EquipmentAbilities.OnRevive(revival);
        }
        else if (Stats.CanBuyRevival)
            OfferRevival();
        else
            Lose();
    }

    /// <param name="reviveHPPercentage">The share of the full life to come back with, 0 to 1.</param>
    /// <param name="decrement">Uses up one of the run's revivals.</param>
    public virtual void Revival(float reviveHPPercentage, bool decrement)
    {
        foreach (var bullet in Scene.FindAll<BulletBaseView>())
        {
            if (bullet.Gun is { Unit: not PlayerView })
                bullet.Destroy();
        }

        Player.Lifes.ChangeLife(Mathf.RoundToInt(reviveHPPercentage * Player.Lifes.MaxLife), force: true);
        if (decrement)
            Stats.OnRevival();
        Player.OnRevival();
        WavesController.OnRevival();
    }

    private void OfferRevival()
    {
        if (!this.Exists() || Stats.IsEnded)
            return;

        // The offer waits for a window that opened while the vehicle went down, such as an ability choice, rather than take its place.
        if (Game.Windows is { OpenedWindowsCount: > 0, CurrentScreen.CurrentValue: not LevelRevivalWindow } windows)
        {
            windows.WhenAllClosed().Then(OfferRevival);
            return;
        }

        if (LevelRevivalWindow.Of(Stats) is { } window)
            window.ResultPromise.Then(OnRevivalAnswered);
        else if (Game.Windows.CurrentScreen.CurrentValue is not LevelRevivalWindow)
            Utils.NextFrame().Then(OfferRevival); // Windows are locked, and a dead player has no other way on.
    }

    private void OnRevivalAnswered(bool revive)
    {
        if (!this.Exists() || Stats.IsEnded)
            return;

        if (revive)
            Revival(1f, decrement: true);
        else
            Lose();
    }

    private void Lose()
    {
        if (WavesController.BossUnitView.Value is { } boss)
            Stats.OnBossFightEnd(boss, Player);
        Stats.OnLose(WavesController.CurrentWave.Value?.Data);
        Game.Instance.EndGame();
    }
}
