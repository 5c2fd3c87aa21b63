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

    private const string DESCRIPTION = "levelup_desc";

    public static LevelUpWindow? Of(int levelId) => Game.Windows.ScreenChange<LevelUpWindow>(action: window => window.Init(levelId));

    protected override void OnClose() => Game.TutorController?.OnLevelUp();

    private void Init(int levelId)
    {
        var reward = Game.Static.GlobalPlayerLevels.Get(levelId)?.Reward;
        _title.Text = Utils.Localize("levelup_title");
        _desc.Text = Utils.Localize(DescriptionOf(levelId));
        _level.Text = $"{levelId}";
        _okButton.Bind("ok", Close);
        _reward.SetActive(!reward.IsNullOrEmpty());
        _reward.Init(reward);
        _animation.PlaySequence([new("open"), new("idle")], loopLast: true);
    }

    // Each level has a line of its own; a level that the texts do not know yet, such as one that the server added, has the common one.
    private static string DescriptionOf(int levelId) =>
        Game.Localization.ContainsKey($"{DESCRIPTION}_{levelId}") ? $"{DESCRIPTION}_{levelId}" : DESCRIPTION;
}
