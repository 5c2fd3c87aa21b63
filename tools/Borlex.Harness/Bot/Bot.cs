namespace Borlex.Harness;

/// <summary>Plays the running level as a person would: it looks at the game, and acts only by the joystick and by taps.</summary>
public sealed class Bot(GameHost host)
{
    private const float MAX_SECONDS = 30f * 60f;
    private const float REACTION_TIME = 0.1f;
    private const float READING_TIME = 0.4f;

    /// <summary>The end windows come one after another; a menu that stays free for this long has had them all.</summary>
    private const float QUIET_TIME = 1.5f;

    private readonly PlayfieldView _level = GameHost.Level;
    private readonly Navigator _navigator = new(GameHost.Level);
    private readonly float _startTime = Time.Now;
    private float _lastBusyTime = Time.Now;
    private float _playedUntil;
    private float _lowestLife = 1f;
    private bool _advertFailed;

    /// <summary>Sits through an advert for the first revival of a level, as a player who spends no money would.</summary>
    public bool WatchesAdverts { get; init; }

    /// <summary>Answers the windows but never steers: the campaign must be too hard for that.</summary>
    public bool StandsStill { get; init; }

    private bool IsDone => Time.Now - _lastBusyTime > QUIET_TIME || Time.Now - _startTime > MAX_SECONDS;

    /// <summary>Plays until the level has ended and its windows are closed.</summary>
    public BotReport PlayLevel()
    {
        PlayFor(MAX_SECONDS + 1f);
        var stats = _level.Stats;
        return new BotReport(stats.Result, _playedUntil - _startTime, stats.CurrentWaveIndex + 1, stats.PlayerLevel, stats.DefeatedTotal,
            stats.TotalDestroyedTilesCountByPlayer, stats.RevivalCountUsed, _lowestLife, host.Problems);
    }

    /// <summary>True when it has nothing more to do.</summary>
    public bool PlayFor(float seconds)
    {
        for (var end = Time.Now + seconds; Time.Now < end && !IsDone;)
        {
            var window = Game.Windows.CurrentScreen.CurrentValue;
            if (window != null || _level.Exists())
                _lastBusyTime = Time.Now;

            if (window != null)
                Answer(window);
            else
                Drive();
        }

        return IsDone;
    }

    /// <summary>What to tap in a window; none to leave it by the back key. It uses a spare engine, but buys nothing.</summary>
    private Component? ButtonOf(AbstractWindow window) => window switch
    {
        LevelRevivalWindow { IsAdAvailable: true } revival when WatchesAdverts && !_advertFailed => revival._adButton,
        AbilitySelectWindow =>
            window.GetComponentsInChildren<AbilityItemView>().Where(card => card.GetComponent<BasicButton>() != null).MaxBy(Appeal),
        LuckyTrainWindow roulette => roulette._applyButton,
        AbilityTrainWindow upgrades => upgrades._okButton,
        LevelRevivalWindow { CanRevivalForItem: true } revival => revival._buyButton,
        WaveWinWindow rest => rest._okButton,
        LevelResultWindow result => DeclineOf(result) ?? result._okButton,
        _ => null,
    };

    /// <summary>While the loot may be doubled, the way on is to decline.</summary>
    private static BasicButton? DeclineOf(LevelResultWindow window) =>
        window.GetComponentInChildren<DoubleRewardPanel>() is { _declineButton: { IsActiveAndEnabled: true } decline } ? decline : null;

    private static int Appeal(AbilityItemView card) => card.Ability switch
    {
        IWeaponAbility => 2,
        { Type: PlayerAbilityType.ACTIVE } => 1,
        _ => 0,
    };

    private void Drive()
    {
        if (_level.Exists())
        {
            host.Steer(StandsStill ? Vector2.Zero : _navigator.ChooseDirection());
            _lowestLife = MathF.Min(_lowestLife, _level.Player.Lifes.Value);
            _playedUntil = Time.Now;
        }

        host.Run(REACTION_TIME);
    }

    private void WatchAdvert()
    {
        _advertFailed = !host.AdvertStarts();
        if (!_advertFailed)
            host.WatchAdvert();
        _lastBusyTime = Time.Now;
    }

    private void Answer(AbstractWindow window)
    {
        host.Steer(Vector2.Zero);
        host.Run(READING_TIME);
        if (window != Game.Windows.CurrentScreen.CurrentValue)
            return;

        if (ButtonOf(window) is not { } button)
            host.Press(Key.Escape);
        else if (button.IsActiveAndEnabled)
        {
            host.Tap(button);
            if (window is LevelRevivalWindow revival && button == revival._adButton)
                WatchAdvert();
        }
    }
}
