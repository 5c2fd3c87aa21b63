/*
 * Wraps the BasicButton on its own object, and swaps the camera icon and caption once the
 * no-adverts purchase is reported.
 */
namespace Borlex.UI;

/// <summary>The look of a watch-an-advert button, which reads "free" once the adverts are removed.</summary>
public sealed class ButtonAd : Component
{
    [Authored] internal SceneObject _cameraIcon = null!;
    [Authored] internal TextLabel _buttonText = null!;

    public BasicButton Button => SceneObject.RequireComponent<BasicButton>();

    public string Text
    {
        get => _buttonText.Text;
        set
        {
            // A new text may need another width, so a UiRect parent is laid out again in the next
            // frame.
            _buttonText.Text = value;
            (_buttonText.SceneObject.Parent as UiRect)?.ForceRebuildLayoutOnNextFrame();
        }
    }

    protected override void OnStart() => Game.User.Ads.IsNoAdsBought.Where(isBought => isBought).Subscribe(_ =>
    {
        _cameraIcon.SetActive(false);
        Text = Utils.Localize("free");
    }).AddTo(this);
}
