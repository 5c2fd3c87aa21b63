namespace Borlex.DesignData;

/// <summary>A position of the shop, with the card that shows it, if any. Prices are in order of preference.</summary>
internal sealed record Position(int Id, string Code, Stack Sells, params Stack[] Prices)
{
    public AdPoint? Advert { get; init; }
    public int? FreeEvery { get; init; }
    public Card? Card { get; init; }
}
