/*
 * Redraws the name, level and experience bar whenever the experience item or the level id emits.
 * The subscriptions last from OnEnable to OnDisable.
 */
namespace Borlex.UI;

/// <summary>The player's name, level and experience.</summary>
public sealed class PlayerLevelWidget : Component
{
    [Authored] internal TextLabel _username = null!;
    [Authored] internal TextLabel _level = null!;
    [Authored] internal Slider _levelProgress = null!;

    private readonly CompositeDisposable _subscriptions = [];

    public void UpdateVisual()
    {
        var user = Game.User;
        _username.Text = user.Name;
        _level.Text = $"{user.Level}";
        _levelProgress.MaxValue = user.PlayerData.NeedExp;
        _levelProgress.Value = user.PlayerData.Exp;
    }

    protected override void OnEnable()
    {
        Game.User.Items.GetReactiveProperty(Game.Static.Items.Exp).Subscribe(_ => UpdateVisual()).AddTo(_subscriptions);
        Game.User.PlayerData.ReactiveLevelId.Subscribe(_ => UpdateVisual()).AddTo(_subscriptions);
    }

    /// <summary>
    /// Clear keeps the container usable. After Dispose, subscriptions added by the next OnEnable
    /// would be ended as soon as they are added.
    /// </summary>
    protected override void OnDisable() => _subscriptions.Clear();
}
