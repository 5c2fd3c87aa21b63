namespace Borlex.UI;

// TODO: the window between two waves.
public sealed class WaveWinWindow : AbstractWindow
{
    public static WaveWinWindow? Of(WavesControllerNew controller, IReadOnlyCollection<ItemCount>? reward) => null;
}
