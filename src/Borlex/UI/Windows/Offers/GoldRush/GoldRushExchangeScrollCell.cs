/*
 * Shows one trade and swaps the change button for the sold-out label once the trade is completed.
 * The captions are set once in OnCreate, while Init draws the rest and can run again for another
 * trade.
 */
namespace Borlex.UI;

/// <summary>A trade, shown by the first item that goes in and the first that comes out.</summary>
public sealed class GoldRushExchangeScrollCell : Component
{
    [Authored] internal ItemCountView _inItem = null!;
    [Authored] internal ItemCountView _outItem = null!;
    [Authored] internal TextLabel _timesLeftCaption = null!;
    [Authored] internal TextLabel _timesLeftValue = null!;
    [Authored] internal ButtonText _changeButton = null!;
    [Authored] internal TextHolder _ended = null!;
    [Authored] internal TextItemCountsHint _hint = null!;

    public ItemCountView OutItem => _outItem;

    public void Init(GoldRushExchange exchange, Action onGetClick)
    {
        _inItem.ShowWithHint(exchange.InItems.ElementAtOrDefault(0), _hint);
        _outItem.ShowWithHint(exchange.OutItems.ElementAtOrDefault(0), _hint);
        _timesLeftValue.Text = $"{exchange.Count}/{exchange.MaxCount}";
        _ended.SetActive(exchange.IsCompleted);
        _changeButton.SetActive(!exchange.IsCompleted);
        // Locked yet touchable, so that a tap on a trade that can't be made still reaches the
        // handler and gets an explanation.
        _changeButton.SetLock(!exchange.CanTake, touchable: true);
        _changeButton.SetOnClick(() =>
        {
            // Asked again at the tap, since the answer may have changed after the cell was drawn.
            if (exchange.CanTake)
                onGetClick();
            else
                Utils.ShowFloatingText(_changeButton.SceneObject, "not_enough_it".Localize(_inItem.Item?.Name ?? ""));
        });
    }

    protected override void OnCreate() =>
        (_changeButton.Text, _timesLeftCaption.Text, _ended.Text) = ("change".Localize(), "times_left".Localize(), "sold_out".Localize());
}
