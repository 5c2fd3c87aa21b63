/*
 * Supplies the common body of the windows that introduce an offer. A derived class calls Introduce
 * while it opens, which fills in the texts, places the illustration and sets the button to swap
 * this window for the offer's own.
 */
namespace Borlex.UI;

/// <summary>Introduces an offer, and leads on to the offer's own window.</summary>
public abstract class OfferStartWindow : AbstractWindow
{
    [Authored] internal TextLabel _title = null!;
    [Authored] internal TextLabel _desc = null!;
    [Authored] internal ButtonText _button = null!;

    /// <summary>Holds the illustration.</summary>
    [Authored] internal UiRect _content = null!;

    protected void Introduce(AbstractUserOffer offer, string description, string captionKey, string? illustration = null)
    {
        (_title.Text, _desc.Text, _button.Text) = (offer.Title, description, captionKey.Localize());
        // If nothing is loaded, the content area stays as it was.
        Assets.Load<SceneObject>(illustration)?.Instantiate(_content);
        _button.SetOnClick(() =>
        {
            Close();
            offer.ShowWindow();
        });
    }
}
