namespace Borlex.Content;

/// <summary>Pieces that several of the level's windows have.</summary>
internal static class LevelPieces
{
    extension(UiRect parent)
    {
        public NoAdsButton NoAds(float size = 124f)
        {
            var face = parent.ButtonFace(Tone.Slate, size, size + 8f).Named("NoAds");
            face.Icon(Art.At("img/icons/noads"), size * 0.72f);
            return face.AddComponent<NoAdsButton>();
        }

        /// <summary>A quiet button that closes its window.</summary>
        public ButtonText Decline(string key) => parent.Button(Tone.Slate, key, 340f, 100f)
            .With(button => button.UiRect.Add(new WindowCloser { _btn = button.UiRect.AddComponent<Button>() }));

        public WavesPanelView Waves() => Templates.Get<WavesPanelView>("Base/WavesPanel").Instantiate(parent);
    }

    /// <summary>A player who is steering taps all over the screen, and must not close a window by it.</summary>
    public static WindowFrame DeafShade(this WindowFrame frame)
    {
        frame.Closer.Enabled = false;
        return frame;
    }
}
