/*
 * Lists the offer's trades; taking one passes its reward to HandOut, which also redraws the
 * window.
 */
namespace Borlex.UI;

/// <summary>The gold rush's trades.</summary>
public sealed class GoldenRushPageExchange : GoldenRushListPage<GoldRushExchange>
{
    public override bool NeedShowNotification => Offer.CanExchange;

    protected override string DescriptionPart => "exc";

    protected override List<GoldRushExchange> GetRows() => Offer.Exchanges;

    protected override void SetCell(UiRect row, GoldRushExchange data)
    {
        var cell = row.Children[0].RequireComponent<GoldRushExchangeScrollCell>();
        cell.Init(data, () => Change(cell, data));
    }

    /// <summary>
    /// The item on show flies from its own icon, any other from the cell as a whole.
    /// </summary>
    private void Change(GoldRushExchangeScrollCell cell, GoldRushExchange exchange) =>
        Offer.TakeExchange(exchange).Then(reward => HandOut(reward, entry => entry.Item == cell.OutItem.Item ? cell.OutItem : cell));
}
