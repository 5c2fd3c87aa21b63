/*
 * Writes defeated and total bosses, such as 2/5, at each tick while the playfield is a
 * challenge's.
 */
namespace Borlex.UI;

/// <summary>How many of a challenge's bosses are defeated.</summary>
public sealed class BossCountPanel : TickingPanel
{
    [Authored] internal TextLabel _text = null!;

    protected override bool HasController => Playfield is PlayfieldChallengeView;

    public void OnTime()
    {
        // Without stats the last text stays.
        if (Playfield?.Stats is { } stats)
            _text.Text = $"{stats.DefeatedBossesCount}/{stats.Map.BossesCount}";
    }

    protected override void Tick(bool isFirst) => OnTime();
}
