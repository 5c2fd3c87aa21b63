namespace Borlex.UI;

/// <summary>The time left in the wave and, once that has run out, the enemies still to kill.</summary>
public sealed class TimeToBossPanel : TickingPanel
{
    private const string NO_TIME = "--:--";

    [Authored] internal TextLabel _text = null!;
    [Authored] internal TextLabel _textEnemiesLeft = null!;
    [Authored] internal Slider? _slider;

    /// <summary>Shown beside the clock while a boss is fought, which has no time limit.</summary>
    [Authored] internal SceneObject? _bossSign;

    protected override bool HasController => Controller != null;

    private static WavesControllerNew? Controller => Playfield?.WavesController as WavesControllerNew;

    /// <param name="force">Sets the slider at once.</param>
    public void OnTimeChanged(bool force)
    {
        if (Controller is not { } waves)
        {
            StopTimer();
            return;
        }

        // The first wave begins with the level's first tick.
        var timeLeft = waves is { CurrentWavePattern: null, WavePatterns: [var first, ..] } ? first.Duration : waves.TimeToWaveEnd.Value;
        var showsTime = waves.IsBossFight || timeLeft > 0;
        _text.SetActive(showsTime);
        _textEnemiesLeft.SetActive(!showsTime);
        _bossSign?.SetActive(waves.IsBossFight);
        if (waves.IsBossFight)
        {
            _text.Text = NO_TIME;
        }
        else if (showsTime)
        {
            _text.Text = ((long)timeLeft).GetNumericTime();
            _slider?.TweenValue(_slider.MaxValue - timeLeft, force ? 0f : 1f).SetEase(Ease.Linear);
        }
        else
        {
            _textEnemiesLeft.Text = $"{waves.Playfield.Enemies.Count}";
        }
    }

    protected override void Tick(bool isFirst) => OnTimeChanged(isFirst);
}
