namespace Borlex.UI;

// TODO: the period offers window.
public sealed class PeriodOffersWindow : AbstractWindow
{
    public void UpdatePacks() { }

    public static PeriodOffersWindow? Of() => null;
}
