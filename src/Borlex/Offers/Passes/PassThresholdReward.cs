/*
 * Decides whether one reward can be taken, from the player's level, the purchase of its rank and
 * the taken mark that PassThreshold.UpdateTakedData sets.
 */
namespace Borlex.Offers;

/// <summary>One cell of a pass: a level and a rank.</summary>
public sealed class PassThresholdReward(PassThreshold threshold, int rank, IReadOnlyList<ItemCount> reward)
{
    public PassThreshold Threshold => threshold;

    public int Rank => rank;

    public IReadOnlyList<ItemCount> Reward => reward;

    public bool IsTaked { get; private set; }

    public bool IsAvailable => Threshold.IsAvailable;

    /// <summary>
    /// Asked of the pass on each read, so a rank bought later unlocks the cell without an update
    /// here.
    /// </summary>
    public bool IsLocked => !Threshold.Pass.IsRankBuyed(Rank);

    public bool CanTake => IsAvailable && !IsLocked && !IsTaked;

    public void Update(bool isTaked) => IsTaked = isTaked;
}
