using Newtonsoft.Json.Linq;

namespace Borlex.Static;

/// <summary>The catalogue of daily shops.</summary>
public sealed class DailyShops : StaticCollection<DailyShop>
{
    public DailyShops(IEnumerable<KeyValuePair<int, DailyShop>> records) : base(records)
    {
    }

    public DailyShops(JToken? json) : base(json)
    {
    }

    /// <summary>Of the shops the player has reached, the one that asks for both the highest level and the highest map.</summary>
    public DailyShop? GetAvailable(int level, int map)
    {
        var reached = All.Values.Where(shop => shop.NeedLevel <= level && shop.NeedMap <= map).ToList();
        return reached.Find(shop => reached.TrueForAll(other => other.NeedLevel <= shop.NeedLevel && other.NeedMap <= shop.NeedMap));
    }
}
