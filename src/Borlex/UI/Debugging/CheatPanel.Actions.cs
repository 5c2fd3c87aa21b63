/*
 * Holds the one-shot cheats that the panel offers as buttons, as static methods that take the
 * running level. The Actions array is the link: the panel makes a button per entry and passes the
 * level in on a click, so a new cheat needs the same signature and a place in the array.
 */
namespace Borlex.UI;

public sealed partial class CheatPanel
{
    private const int HEALTH_GIFT = 100;
    private const float BOMB_DISTANCE = 2f;

    /// <summary>
    /// Buttons are made in this order and labelled with the method's name, so renaming a method
    /// changes the text on screen.
    /// </summary>
    private static readonly Action<PlayfieldView>[] Actions =
        [KillAllEnemies, NextWave, GetAbility, GetHealth, CollectAll, DropBomb, WinLevel, LoseLevel, PlayerDie, ToggleConsole, InspectAds];

    /// <summary>
    /// Works on a copy, so a death may take its enemy out of the list during the loop.
    /// </summary>
    private static void KillAllEnemies(PlayfieldView playfield) => playfield.Enemies.ToList().ForEach(enemy => enemy.Die());

    private static void NextWave(PlayfieldView playfield)
    {
        if (playfield.WavesController is WavesControllerNew waves)
            waves.FinishWaveCheat();
        else
            playfield.WavesController.ForceNextWave();
    }

    private static void GetAbility(PlayfieldView _) => AbilitySelectWindowList.Of(() => UnitAbilities.PickableAbilities);

    private static void GetHealth(PlayfieldView playfield) => playfield.Player.Lifes.ChangeLife(HEALTH_GIFT);

    private static void CollectAll(PlayfieldView playfield) => playfield.ResourcesController.FlyResourcesOnMap
        .FindAll(pickup => pickup is { CanCollect: true, Id: not ResourceViewBase.BONUS_ID })
        .ForEach(pickup => pickup.Collect());

    private static void DropBomb(PlayfieldView playfield) => playfield.ResourcesController
        .SpawnResourceView(ResourceBonusType.BOMB, playfield.Player.SceneObject.Position + Vector2.Down * BOMB_DISTANCE);

    private static void WinLevel(PlayfieldView playfield)
    {
        if (playfield.WavesController is WavesControllerNew waves)
        {
            // The bosses of the wave patterns are counted as defeated before the win is recorded;
            // OfType drops a wave whose boss settings come back null.
            var bosses = waves.WavePatterns.Where(wave => wave.Type == PatternType.BOSS).Select(wave => waves.GetBossSettings(wave.BossId));
            bosses.OfType<UnitSettings>().ToList().ForEach(playfield.Stats.OnDefeatMonster);
        }

        playfield.Stats.OnWin();
        Game.Instance.EndGame();
    }

    private static void LoseLevel(PlayfieldView playfield)
    {
        playfield.Stats.OnLose(playfield.WavesController.CurrentWave.Value?.Data);
        Game.Instance.EndGame();
    }

    private static void PlayerDie(PlayfieldView playfield)
    {
        // The switch is kept in the device's settings, so it has to be put back after the blow or
        // immortality would stay off.
        var wasImmortal = Immortality.IsOn;
        Immortality.IsOn = false;
        playfield.Player.Lifes.ChangeLife(-int.MaxValue);
        Immortality.IsOn = wasImmortal;
    }

    private static void ToggleConsole(PlayfieldView _) =>
        Game.Instance.SetDebugConsole(Game.Instance._debugConsole is { ActiveSelf: false });

    private static void InspectAds(PlayfieldView _) => ConsoleCommands.Execute("testad");
}
