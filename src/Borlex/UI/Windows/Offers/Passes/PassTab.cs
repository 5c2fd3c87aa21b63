namespace Borlex.UI;

/// <summary>The tab of one pass.</summary>
public sealed class PassTab : OfferTab
{
    public void Init(Pass pass) => Show(null, pass.TabIconPath);
}
