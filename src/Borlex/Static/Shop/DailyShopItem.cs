using System.Runtime.Serialization;

namespace Borlex.Static;

/// <summary>A slot of the daily shop.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class DailyShopItem
{
    private const string MONEY_SLOT_MARK = "daily_money";

    /// <summary>For a money slot the code of its shop item, otherwise the name of the slot type.</summary>
    [JsonProperty("type")] public string Data { get; init; } = "";

    [JsonProperty("cnt_per_day")] public int CountPerDay { get; init; }
    [JsonProperty("delay")] public int Delay { get; init; }

    public DailyShopItemType Type { get; private set; }

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context) =>
        Type = Data.Contains(MONEY_SLOT_MARK) ? DailyShopItemType.DAILY_MONEY : Enum.Parse<DailyShopItemType>(Data, ignoreCase: true);
}
