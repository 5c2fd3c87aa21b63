/*
 * Plays the opening animation once and then loops the idle one, while the inherited Introduce
 * fills in the texts and makes the button lead on to the offer's own window.
 */
namespace Borlex.UI;

/// <summary>Introduces a login marathon.</summary>
public sealed class LoginMarathonInfoWindow : OfferStartWindow
{
    public static readonly AnimationData OPEN = new("open");
    public static readonly AnimationData IDLE = new("idle");

    [Authored] internal AbstractAnimationController _animation = null!;

    public static LoginMarathonInfoWindow? Of(UserOfferLoginMarathon offer) =>
        Game.Windows.ScreenChange<LoginMarathonInfoWindow>(true, window => window.Init(offer), true);

    private void Init(UserOfferLoginMarathon offer)
    {
        _animation.PlaySequence([OPEN, IDLE], loopLast: true);
        Introduce(offer, offer.Description, "go");
    }
}
