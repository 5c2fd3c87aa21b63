namespace Borlex.Static;

/// <summary>The catalogue of period offers. No version window applies to it.</summary>
public sealed class StaticPeriodOffers(OrderedDictionary<int, StaticPeriodOffer>? offers)
{
    public OrderedDictionary<int, StaticPeriodOffer> All { get; } = offers ?? [];
}
