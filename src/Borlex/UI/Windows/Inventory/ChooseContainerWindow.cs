namespace Borlex.UI;

// TODO: the choice from a container.
public sealed class ChooseContainerWindow : AbstractWindow
{
    public static ChooseContainerWindow? OfInfo(Item item) => null;
}
