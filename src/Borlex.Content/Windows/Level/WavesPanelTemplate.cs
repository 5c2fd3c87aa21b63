namespace Borlex.Content;

// TODO: the row of a map's waves.
internal static class WavesPanelTemplate
{
    [Template("Base/WavesPanel")]
    private static WavesPanelView Build() => Kit.Root("Waves").Sized(700f, 120f).AddComponent<WavesPanelView>();
}
