/*
 * Turns on exactly one of four backgrounds, chosen by boss or common and by current or not, and
 * adds a done mark to the waves before the current one.
 */
namespace Borlex.UI;

/// <summary>One wave of the waves row.</summary>
public sealed class WaveIconView : Component
{
    [Authored] internal Image _boss = null!;
    [Authored] internal Image _bossCurrent = null!;
    [Authored] internal Image _common = null!;
    [Authored] internal Image _commonCurrent = null!;
    [Authored] internal Image _done = null!;
    [Authored] internal TextLabel _text = null!;

    public void Init(LevelWavePatternData wavePattern, int currentIndex, int index)
    {
        var (isBoss, isCurrent) = (wavePattern.Type == PatternType.BOSS, index == currentIndex);
        _boss.SetActive(isBoss && !isCurrent);
        _bossCurrent.SetActive(isBoss && isCurrent);
        _common.SetActive(!isBoss && !isCurrent);
        _commonCurrent.SetActive(!isBoss && isCurrent);
        // A currentIndex of -1 leaves no wave current or done; with 2, waves 0 and 1 are done.
        _done.SetActive(index < currentIndex);
        _text.Text = Utils.Localize("wave_n", $"{index + 1}");
    }
}
