/*
 * Opens the challenge window from the main page, after bringing an expired challenge up to date.
 */
namespace Borlex.UI;

public sealed class ChallengeButton : GatedFeatureButton
{
    [Authored] internal SceneObject _notifChests = null!;

    protected override string CaptionKey => "challenge";

    protected override bool IsAvailable => Game.Checks.IsChallengesAvailable;

    protected override void UpdateBadges()
    {
        // The two badges exclude each other: uncollected chests are told of only once today's
        // challenge has been seen.
        var isSeen = Game.User.Settings.ChallengeSeenToday;
        _notif.SetActive(!isSeen);
        _notifChests.SetActive(isSeen && Game.User.Challenge.UncollectedChestExists);
    }

    protected override void OnClick()
    {
        var current =
            Game.User.Challenge.TimeLeft > 0 ? Promise.Resolved() : Game.ServiceProvider.Perform(new ChallengeUpdateOnTimerOperation());
        current.Then(() =>
        {
            // Read only after the update is done, since that may change the current challenge; 0
            // opens nothing.
            if (Game.User.Challenge.CurrentChallenge > 0)
                ChallengeWindow.Of();
        });
    }
}
