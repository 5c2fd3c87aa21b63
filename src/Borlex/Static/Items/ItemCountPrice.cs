/*
 * Adds to an item count a price, which is an amount of that same item.
 */
using static Newtonsoft.Json.DefaultValueHandling;

namespace Borlex.Static;

/// <summary>An item count with a price in the same item.</summary>
public sealed class ItemCountPrice : ItemCount
{
    public ItemCountPrice()
    {
    }

    public ItemCountPrice(Item? item, int count, int price) : base(item, count) => Price = price;

    public ItemCountPrice(ItemCount itemCount, int price) : this(itemCount.Item, itemCount.Count, price)
    {
    }

    [JsonProperty("rcnt", DefaultValueHandling = Ignore)] public int Price { get; set; }

    /// <summary>
    /// Puts Price in the count's place, so that EnoughInUser tests whether the player can pay.
    /// </summary>
    public ItemCount ItemAndPriceCount => new(Item, Price);
}
