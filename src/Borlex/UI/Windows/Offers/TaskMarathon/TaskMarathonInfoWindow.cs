/*
 * Opens the inherited start window and has Introduce fill it with the offer, its description and
 * "go".
 */
namespace Borlex.UI;

/// <summary>Introduces a task marathon.</summary>
public sealed class TaskMarathonInfoWindow : OfferStartWindow
{
    public static TaskMarathonInfoWindow? Of(UserOfferTaskMarathon offer) =>
        Game.Windows.ScreenChange<TaskMarathonInfoWindow>(true, window => window.Introduce(offer, offer.Description, "go"), true);
}
