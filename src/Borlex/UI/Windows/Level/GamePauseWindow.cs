namespace Borlex.UI;

/// <summary>The pause menu: the run's abilities, the switches, and the ways on and out.</summary>
public sealed class GamePauseWindow : AbstractWindow
{
    [Authored] internal ButtonText _leaveButton = null!;
    [Authored] internal ButtonText _continueButton = null!;
    [Authored] internal SettingsPanel _settings = null!;
    [Authored] internal AbilityItemList _activeAbilities = null!;
    [Authored] internal AbilityItemList _passiveAbilities = null!;

    /// <summary>
    /// None while the level is still being built, and once its run has a result: the level then ends by itself a moment later,
    /// and leaving it would have turned a win into an exit.
    /// </summary>
    public static GamePauseWindow? Of() => Game.HUD.CurrentState.CurrentValue == HUDController.HudState.Game
        && Game.Instance.PlayfieldView.OrNull() is not { Stats.IsEnded: true }
        ? Game.Windows.ScreenChange<GamePauseWindow>(action: window => window.Init())
        : null;

    private void Init()
    {
        _leaveButton.Bind("leave_level", LeaveLevel);
        _continueButton.Bind("continue", Close);
        _settings.Init(onJoystickChanged: () => Game.HUD.Content?.InGame.PlayerController.ResetView());
        _activeAbilities.Init(Utils.Localize("attack"), RunAbilities.OfType(PlayerAbilityType.ACTIVE));
        _passiveAbilities.Init(Utils.Localize("supplies"), RunAbilities.OfType(PlayerAbilityType.PASSIVE));
        this.CloseWithLevel();
    }

    private void LeaveLevel() => LeaveLevelConfirmWindow.Of()?.ResultPromise.Then(isLeaving =>
    {
        if (!isLeaving)
            return;

        Close();
        Game.Instance.PlayfieldView.OrNull()?.Stats.Result = GameResult.EXIT;
        Game.Instance.EndGame();
    });
}
