/*
 * Builds one pass from its design data and answers what the player may open or take in it.
 * Thresholds hold the reward cells by level and RankPositions the priced ranks; a cell asks back
 * through IsRankBuyed whether its rank is unlocked. Update then lays the server's state over both,
 * while availability and completion are computed on each read.
 */
namespace Borlex.Offers;

/// <summary>A track of rewards by player level, with a column for each rank.</summary>
public sealed class Pass
{
    private const int ALWAYS_AVAILABLE = 1;

    public Pass(int id, StaticPass design)
    {
        Id = id;
        Thresholds = new(design.Thresholds.Select(row => KeyValuePair.Create(row.Key, new PassThreshold(this, row.Key, row.Value))));
        RankPositions = design.BankPositions.ToDictionary(rank => rank.Key, rank => new RankPositionData(this, rank.Key, rank.Value));
        // The lowest threshold level, so levels 5, 10 and 20 give 5. With no thresholds,
        // int.MaxValue keeps the pass shut unless its id is ALWAYS_AVAILABLE.
        NeedPlayerLevel = Thresholds.Keys.DefaultIfEmpty(int.MaxValue).Min();
    }

    public int Id { get; }

    /// <summary>By player level.</summary>
    public OrderedDictionary<int, PassThreshold> Thresholds { get; }

    public Dictionary<int, RankPositionData> RankPositions { get; }

    public int NeedPlayerLevel { get; }

    public bool IsAvailable => Game.User.Level >= NeedPlayerLevel || Id == ALWAYS_AVAILABLE;

    public bool CanTakeReward => Thresholds.Values.Any(threshold => threshold.CanTakeReward);

    /// <summary>
    /// Also true without thresholds, so UserPasses does not list such a pass.
    /// </summary>
    public bool IsCompleted => Thresholds.Values.All(threshold => threshold.IsCompleted);

    public string Description => $"pass_desc_{Id}".Localize();

    public string TabIconPath => $"img/passes/pass_{Id}";

    public string IconPath => $"img/passes/icon_{Id}";

    public bool IsRankBuyed(int rank) => GetRank(rank) is { IsFree: true } or { IsBuyed: true };

    /// <summary>A rank that the design data do not price is free.</summary>
    public RankPositionData GetRank(int id) => RankPositions.GetValueOrDefault(id) ?? new RankPositionData(this, id, position: 0);

    public void Update(ServerPass serverPass)
    {
        // Only ranks and levels named in the record change; those that the design data lack are
        // skipped.
        foreach (var (rank, isBuyed) in serverPass.BuyRankData ?? [])
            RankPositions.GetValueOrDefault(rank)?.Update(isBuyed);

        foreach (var (level, taken) in serverPass.TakedData ?? [])
            Thresholds.GetValueOrDefault(level)?.UpdateTakedData(taken);
    }
}
