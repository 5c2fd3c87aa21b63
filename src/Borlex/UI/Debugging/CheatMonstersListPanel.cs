/*
 * Makes one button for each unit in the static data when the panel is created, and a click sends
 * that unit into the running level. A boss goes through the wave controller's boss fight, anything
 * else through the enemy factory.
 */
namespace Borlex.UI;

/// <summary>The cheat panel's list of enemy kinds; a press spawns one.</summary>
public sealed class CheatMonstersListPanel : Component
{
    [Authored] internal ScrollView _scroll = null!;
    [Authored] internal ButtonText _buttonTemplate = null!;
    [Authored] internal Color _minibossColor = new(1f, 1f, 0f);
    [Authored] internal Color _bossColor = Color.Red;

    protected override void OnCreate()
    {
        foreach (var kind in Game.Static.Units.All.Values)
        {
            var button = _buttonTemplate.Spawn(_scroll.Content);
            button.Text = $"{kind.ModelId} [{kind.ResourceName}]";
            // With both flags set, the boss colour wins.
            if (kind.IsBoss || kind.IsMiniBoss)
                button.TextField.Color = kind.IsBoss ? _bossColor : _minibossColor;
            button.SetOnClick(() => Spawn(kind));
        }

        _buttonTemplate.SetActive(false);
    }

    private static void Spawn(UnitSettings kind)
    {
        // Without a level or a spawn cell the press does nothing, even for a boss, although only
        // the factory is given the cell.
        if (Game.Instance.PlayfieldView.OrNull() is not { } playfield || !playfield.WavesController.TryGetSpawnCell(out var cell))
            return;

        if (kind.IsBoss)
            (playfield.WavesController as WavesControllerNew)?.StartBossFight(kind);
        else
            playfield.EnemyFactory.CreateEnemy(kind, cell);
    }
}
