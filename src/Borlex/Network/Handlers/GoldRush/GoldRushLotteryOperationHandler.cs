/*
 * Plays one round of the lottery: it picks a closed position and, separately, a weighted reward
 * entry, then grants the reward, adds bar points and takes the price. The opened cells, the drawn
 * entries, the try count and the bar live on the offer and carry over between rounds. Lines are
 * checked after the new cell is recorded, so the round that completes a line also pays it.
 */
namespace Borlex.Network;

/// <summary>Opens a random cell and pays the lines it completes. Tries and the need for a refresh are for the client to check.</summary>
public sealed class GoldRushLotteryOperationHandler(LocalServiceProvider provider)
    : OfferOperationHandler<GoldRushLotteryOperation.Request, GoldRushLotteryOperation.Response, ServerOfferGoldRush>(provider)
{
    protected override Promise<GoldRushLotteryOperation.Response> Execute(
        GoldRushLotteryOperation.Request request, GoldRushLotteryOperation.Response response, ServerOfferGoldRush offer)
    {
        if (offer.ServerLottery is not { } lottery)
            return Promise.Resolved(response);
        // Checked before the draw, while the price itself is taken only after a cell is found, so
        // a round that opens nothing costs nothing.
        if (!CanPay(lottery.PlayPrice))
            return Error(response, "GR price not enough");

        var field = offer.LotteryField ??= new LocalLotteryField(LocalData, lottery);
        // This is the field's own dictionary, so writing to it below updates the stored field.
        var opened = field.MainCells ??= [];
        if (GetRandomIndex(opened) is not { } index)
            return OpenNothing("GR field is full", response);
        if (GetRandomCell(lottery, offer.LotteryExcepts ??= [], opened.Values) is not { } cell)
            return OpenNothing("GR not enough lottery cells", response);

        // The position is taken in the full MainCells list, not in the filtered one that was drawn
        // from, because GetRandomCell compares it with positions in the full list.
        offer.LotteryExcepts.Add(lottery.MainCells.IndexOf(cell));
        offer.TriesCount++;
        response.MainCellIndex = index;
        response.MainReward = Grant([cell.Reward], request, response, offer);

        // A skin that the player already owns grants nothing, and its cell opens all the same.
        opened[index] = response.MainReward.FirstOrDefault() ?? cell.Reward;
        if (lottery.Bar is { } design)
        {
            var bar = offer.LotteryBar ??= new LocalLotteryBar();
            // Points stop at the bar's goal: with 95 of 100, a cell worth 10 gives 100. Null
            // counts as zero.
            bar.LotteryPoints = Math.Min(design.NeedPoints, (bar.LotteryPoints ?? 0) + cell.RewardPoints);
        }

        Pay(lottery.PlayPrice, response);
        foreach (var (line, border) in GetCompletedLines(field, opened))
        {
            // Marking the line keeps later rounds from paying it again.
            border.IsTaken = true;
            (response.BorderRewards ??= [])[line] = Grant([border.Reward], request, response, offer);
        }

        return Commit(request, response, offer);
    }

    private static Promise<GoldRushLotteryOperation.Response> OpenNothing(string reason, GoldRushLotteryOperation.Response response)
    {
        // The reason goes only to the log. The answer resolves without an error text or rewards.
        GameLogger.Error(reason);
        return Promise.Resolved(response);
    }

    private static int? GetRandomIndex(Dictionary<int, ItemCount> opened)
    {
        // The positions run from 0 to one below the cell count, and those already opened are taken
        // out. A full field gives null.
        var closed = Enumerable.Range(0, LocalLotteryField.MAIN_CELLS_COUNT).Except(opened.Keys).ToList();
        return closed.Count > 0 ? closed.RandomElement() : null;
    }

    /// <summary>
    /// Draws by weight, leaving out the entries drawn before and, for each reward won, one more entry that gives the same.
    /// </summary>
    private static ServerGoldRushLottery.FieldCell? GetRandomCell(
        ServerGoldRushLottery lottery, List<int> drawn, IEnumerable<ItemCount> won)
    {
        // Say entries 0 and 1 both give 10 of item 5, entry 2 gives something else, and entry 0
        // was drawn. The filter drops entry 0, the loop drops entry 1 as its twin, and only entry
        // 2 remains.
        var cells = lottery.MainCells.Where((_, index) => !drawn.Contains(index)).ToList();
        foreach (var reward in won)
        {
            // Twins match on item and count, not on weight or points. Each won reward removes at
            // most one entry.
            if (cells.Find(cell => cell.Reward.ItemId == reward.ItemId && cell.Reward.Count == reward.Count) is { } twin)
                cells.Remove(twin);
        }

        // Null tells the caller that no entry is left to draw.
        return cells.Count > 0 ? cells.RandomElementByWeight(cell => cell.Weight) : null;
    }

    /// <summary>
    /// Evaluated lazily while the caller marks lines as taken. That is harmless to the walk, as
    /// each mark touches only the line just returned. A line counts as complete when all its cells
    /// are opened, and a null IsTaken means not yet paid.
    /// </summary>
    private static IEnumerable<(int Index, LocalLotteryField.BorderReward Item)> GetCompletedLines(
        LocalLotteryField field, Dictionary<int, ItemCount> opened) =>
        (field.BorderCells ?? []).Index()
            .Where(line => line.Item.IsTaken != true && LocalLotteryField.GetLineCells(line.Index).All(opened.ContainsKey));
}
