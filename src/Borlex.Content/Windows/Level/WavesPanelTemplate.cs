/*
 * Builds the panel that shows a level's waves as icons along a progress bar. The track holds the
 * bar and one hidden icon, which is handed to the view as the template for its waves.
 */
namespace Borlex.Content;

internal static class WavesPanelTemplate
{
    [Template("Base/WavesPanel")]
    private static WavesPanelView Build()
    {
        var root = Kit.Root("Waves").Sized(700f, 120f);
        var track = root.Layer("Track").Fill(40f, 40f, 0f, 36f);
        var bar = track.Bar(Tone.Green, 28f).On(Anchor.Center);
        // The check and the text are made after the four medals, so they lie over whichever medal
        // shows. The larger medals, up to 100, reach beyond this box of 76.
        var icon = track.Box(76f, 76f).Named("Wave").On(Anchor.Left).Hidden();
        return root.Add(new WavesPanelView
        {
            _slider = bar,
            _content = track,
            _iconTemplate = icon.Add(new WaveIconView
            {
                _common = Medal("Wave", 72f),
                _commonCurrent = Medal("WaveCurrent", 92f).Pulsing(),
                _boss = Medal("Boss", 84f),
                _bossCurrent = Medal("BossCurrent", 100f).Pulsing(),
                _done = icon.Icon(Art.Icon("Check"), 48f).On(Anchor.TopRight, -10f, -12f),
                _text = icon.Caption(Kit.SMALL).On(Anchor.Bottom, 0f, -22f),
            }),
        });

        Image Medal(string name, float size) => icon.Icon(Art.At($"UI/Level/{name}"), size).On(Anchor.Center);
    }
}
