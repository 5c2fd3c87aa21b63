/*
 * While enabled, this follows the playfield's current boss. Each change of boss passes through
 * ChangeBoss, which shows or hides the panel and moves the life subscription to the new boss;
 * SetLives then draws each value. Without a playfield on enabling, nothing is subscribed.
 */
namespace Borlex.UI;

/// <summary>The life of the boss being fought; hidden between boss fights.</summary>
public sealed class BossLivesPanel : Component
{
    [Authored] internal SceneObject _panel = null!;
    [Authored] internal Slider? _slider;
    [Authored] internal TextLabel? _text;

    private IDisposable? _bossSub;
    private IDisposable? _lifeSub;

    public void ChangeBoss(UnitView? boss)
    {
        // Dropped before the check below, so that a former boss's life can no longer reach the
        // slider.
        _lifeSub?.Dispose();
        _panel.SetActive(boss.Exists());
        if (!boss.Exists())
            return;

        _slider?.MaxValue = boss.Lifes.MaxLife;
        _lifeSub = boss.Lifes.Life.Subscribe(SetLives).AddTo(boss);
    }

    public void SetLives(int life)
    {
        _slider?.Value = life;
        // The text stops at zero: a life of -5 reads "0", while the slider is handed -5.
        _text?.Text = $"{Math.Max(life, 0)}";
    }

    protected override void OnEnable()
    {
        if (Game.Instance.PlayfieldView.OrNull() is { } playfield)
            _bossSub = playfield.WavesController.BossUnitView.Subscribe(ChangeBoss).AddTo(playfield);
    }

    protected override void OnDisable()
    {
        _bossSub?.Dispose();
        _lifeSub?.Dispose();
    }
}
