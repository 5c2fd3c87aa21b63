namespace Borlex.UI;

/// <summary>Announces a new player level and shows its reward, which is credited already.</summary>
public sealed class LevelUpWindow : AbstractWindow
{
    [Authored] internal TextLabel _title = null!;
    [Authored] internal TextLabel _desc = null!;
    [Authored] internal TextLabel _level = null!;
    [Authored] internal ItemCountList _reward = null!;
    [Authored] internal ButtonText _okButton = null!;
    [Authored] internal AbstractAnimationController _animation = null!;

    /// <summary>Taken in turn by level, so that level-ups in a row never repeat a line.</summary>
    private static readonly string[] Descriptions = ["levelup_desc", "levelup_desc_2", "levelup_desc_3", "levelup_desc_4"];

    public static LevelUpWindow? Of(int levelId) => Game.Windows.ScreenChange<LevelUpWindow>(action: window => window.Init(levelId));

    protected override void OnClose() => Game.TutorController?.OnLevelUp();

    private void Init(int levelId)
    {
        var reward = Game.Static.GlobalPlayerLevels.Get(levelId)?.Reward;
        _title.Text = Utils.Localize("levelup_title");
        _desc.Text = Utils.Localize(Descriptions[levelId % Descriptions.Length]);
        _level.Text = $"{levelId}";
        _okButton.Bind("ok", Close);
        _reward.SetActive(!reward.IsNullOrEmpty());
        _reward.Init(reward);
        _animation.PlaySequence([new("open"), new("idle")], loopLast: true);
    }
}
