namespace Borlex.Utilities;

// TODO: sound and music.
public sealed partial class SoundManager : Component
{
    public void ChangeSound(bool isOn) { }

    public void ChangeMusic(bool isOn) { }

    public void OnActivate() { }

    public void PlayPurchase() { }

    public void Init() { }

    public void PlayWindowAppear() { }

    public void PlayCloseButtonClick() { }

    public void PlayButtonClick() { }
}
