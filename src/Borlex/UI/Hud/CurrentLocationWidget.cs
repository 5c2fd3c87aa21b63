namespace Borlex.UI;

// TODO: the picture and name of the current chapter.
public sealed class CurrentLocationWidget : Component
{
    public Promise UpdateWithAnimation() => Promise.Resolved();
}
