namespace Borlex.Offers;

/// <summary>The stored lottery field: 5 by 5 cells, and a reward for each row, column and diagonal.</summary>
public sealed class LocalLotteryField : ServerRecord
{
    public const int FIELD_SIZE = 5;
    public const int MAIN_CELLS_COUNT = FIELD_SIZE * FIELD_SIZE;
    public const int BORDER_CELLS_COUNT = 2 * FIELD_SIZE + 2;

    public LocalLotteryField()
    {
    }

    /// <summary>Deals a closed field; no entry of the set-up serves two lines.</summary>
    public LocalLotteryField(BaseApiResponse localData, ServerGoldRushLottery lottery)
    {
        var entries = lottery.BorderCells.ToList();
        while (BorderCells?.Count != BORDER_CELLS_COUNT && entries.RandomElement(remove: true) is { } entry)
        {
            var isOwned = localData.GetItems().GetCount(entry.Reward.ItemId) > 0;
            (BorderCells ??= []).Add(new BorderReward { Reward = isOwned ? entry.AlternativeReward ?? entry.Reward : entry.Reward });
        }
    }

    /// <summary>The opened cells, by 5 × row + column, with what each one gave.</summary>
    [JsonProperty("mc", NullValueHandling = NullValueHandling.Include)]
    public Dictionary<int, ItemCount>? MainCells { get; set; }

    /// <summary>The line rewards, in the order of <see cref="GetLineCells"/>.</summary>
    [JsonProperty("bc", NullValueHandling = NullValueHandling.Include)]
    public List<BorderReward>? BorderCells { get; set; }

    /// <summary>Lines run round the field: the rows, the falling diagonal, the columns from the right, the rising diagonal.</summary>
    public static IEnumerable<int> GetLineCells(int line)
    {
        var (first, step) = line switch
        {
            < FIELD_SIZE => (line * FIELD_SIZE, 1),
            FIELD_SIZE => (0, FIELD_SIZE + 1),
            < BORDER_CELLS_COUNT - 1 => (2 * FIELD_SIZE - line, FIELD_SIZE),
            _ => (MAIN_CELLS_COUNT - FIELD_SIZE, 1 - FIELD_SIZE),
        };
        return Enumerable.Range(0, FIELD_SIZE).Select(i => first + i * step);
    }

    public sealed class BorderReward : ServerRecord
    {
        [JsonProperty("it")]
        public ItemCount Reward { get; set; } = new();

        [JsonProperty("t")]
        public bool? IsTaken { get; set; }
    }
}
