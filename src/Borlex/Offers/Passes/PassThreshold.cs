/*
 * Holds one reward cell per rank for a level of a pass, hands the server's taken marks to those
 * cells and sums up their state for Pass.
 */
namespace Borlex.Offers;

/// <summary>What a pass gives at one player level.</summary>
public sealed class PassThreshold
{
    public PassThreshold(Pass pass, int levelNeed, IEnumerable<StaticPassThreshold> ranks)
    {
        (Pass, LevelNeed) = (pass, levelNeed);
        // A rank is the cell's index in the design list, so reordering that list would shift both
        // the rewards and the taken marks.
        Ranks = [.. ranks.Select((design, rank) => new PassThresholdReward(this, rank, design.Reward))];
    }

    public Pass Pass { get; }

    public int LevelNeed { get; }

    public IReadOnlyList<PassThresholdReward> Ranks { get; }

    public bool IsAvailable => Game.User.Level >= LevelNeed;

    public bool CanTakeReward => Ranks.Any(reward => reward.CanTake);

    public bool IsCompleted => Ranks.All(reward => reward.IsTaked);

    public void UpdateTakedData(Dictionary<int, byte> taken)
    {
        // A rank beyond the list is skipped, and one that is not named keeps its state.
        foreach (var (rank, mark) in taken)
            Ranks.ElementAtOrDefault(rank)?.Update(mark != 0);
    }
}
