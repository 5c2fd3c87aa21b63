/*
 * Opens the patrol window and lights its badge while a claim is possible.
 */
namespace Borlex.UI;

public sealed class PatrolButton : GatedFeatureButton
{
    protected override string CaptionKey => "patrol";

    protected override bool IsAvailable => Game.Checks.IsPatrolAvailable;

    protected override void UpdateBadges() => _notif.SetActive(Game.User.Patrol.CanClaim);

    protected override void OnClick()
    {
        // Availability may have ended since the last UpdateVisual.
        if (IsAvailable)
            PatrolWindow.Of(forFreeAvailable: false);
    }
}
