namespace Borlex.UI;

// TODO: the row of a map's waves.
public sealed class WavesPanelView : Component
{
    public void Init(Map map) { }
}
