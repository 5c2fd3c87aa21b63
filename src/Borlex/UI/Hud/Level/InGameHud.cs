/*
 * Connects the HUD to the running playfield. The pause button gets its action once, at the start,
 * while each enabling chooses the counter that suits the level and binds the money label to the
 * playfield's statistics. Without a playfield, enabling leaves the panels and the label as they
 * were.
 */
namespace Borlex.UI;

/// <summary>The HUD of a running level: the pause button, the level's counters and the joystick.</summary>
public sealed class InGameHud : Component
{
    [Authored] internal ResourcesPanel resourcePanel = null!;
    [Authored] internal BasicButton pauseButton = null!;
    [Authored] internal TextLabel moneyCollected = null!;
    [Authored] internal SceneObject? debugInfo;
    [Authored] internal TimeToBossPanel timeToBossPanel = null!;
    [Authored] internal BossCountPanel bossCountPanel = null!;

    [Authored] public GuiPlayerController PlayerController { get; internal set; } = null!;

    protected override void OnStart() => pauseButton.SetOnClick(() => GamePauseWindow.Of());

    protected override void OnEnable()
    {
        if (Game.Instance.PlayfieldView.OrNull() is not { } playfield)
            return;

        // The two tests are opposites, so one panel shows at a time: the boss count in a
        // challenge, the time to the boss elsewhere.
        timeToBossPanel.SetActive(playfield is not PlayfieldChallengeView);
        bossCountPanel.SetActive(playfield is PlayfieldChallengeView);
        playfield.Stats.GetCollectedReactiveProperty(Game.Static.Items.Money1)
            .Subscribe(count => moneyCollected.Text = $"{count}")
            .AddTo(playfield);
        debugInfo?.SetActive(false);
    }
}
