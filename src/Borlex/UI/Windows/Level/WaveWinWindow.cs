/*
 * Opens through Of, which hands the controller and the reward to Init, and then waits for the
 * player. The OK button calls Close, and Close is what starts the next wave. The heal button runs
 * an advert purchase, and on success refills the player's life and draws the button again.
 */
namespace Borlex.UI;

/// <summary>The rest between two waves: the wave's reward and a repair for an advert. Closing it starts the next wave.</summary>
public sealed class WaveWinWindow : AbstractWindow
{
    [Authored] internal TextLabel _title = null!;
    [Authored] internal ButtonText _okButton = null!;
    [Authored] internal ButtonText _healButton = null!;
    [Authored] internal NoAdsButton _noAdsButton = null!;
    [Authored] internal Slider _healSlider = null!;
    [Authored] internal ItemCountList _items = null!;
    [Authored] internal TextLabel _rewardCaption = null!;
    [Authored] internal WavesPanelView _waves = null!;

    private WavesControllerNew _controller = null!;

    private UnitLife Life => _controller.Playfield.Player.Lifes;

    public static WaveWinWindow? Of(WavesControllerNew controller, IReadOnlyCollection<ItemCount>? reward) =>
        Game.Windows.ScreenChange<WaveWinWindow>(action: window => window.Init(controller, reward));

    public override void Close()
    {
        // Only the call that begins the closing may start a wave; a repeated Close finds IsClosing
        // already set and forces no second one.
        var wasClosing = IsClosing;
        base.Close();
        if (IsClosing && !wasClosing && _controller.Playfield.Exists())
            _controller.ForceNextWave();
    }

    private void Init(WavesControllerNew controller, IReadOnlyCollection<ItemCount>? reward)
    {
        // Must be set first, because DrawHealButton reads Life through this field.
        _controller = controller;
        _title.Text = Utils.Localize("wave_n_cleared");
        _rewardCaption.Text = Utils.Localize("reward");
        _okButton.Bind("next_wave", Close);
        _waves.Init(controller, isWin: true);
        DrawHealButton();
        _items.SetActive(!reward.IsNullOrEmpty());
        _items.Init(reward);
        this.CloseWithLevel();
    }

    private void DrawHealButton()
    {
        if (Life.IsFull)
        {
            _healButton.SetActive(false);
            _noAdsButton.SetActive(false);
            return;
        }

        _healSlider.Value = Life.Value;
        _healButton.Bind("heal_btn_text", Heal);
    }

    private void Heal() => RewardedAdvert.BuyAndUse(Game.Static.Shop.GetByItem(Game.Static.Items.Heal), _healButton).Then(() =>
    {
        Life.FullHeal();
        // The advert can outlast the window, so the life is refilled regardless and only the
        // drawing is skipped.
        if (this.Exists())
            DrawHealButton();
    });
}
