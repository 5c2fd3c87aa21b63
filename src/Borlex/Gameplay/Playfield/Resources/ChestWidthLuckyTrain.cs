/*
 * Holds an upgrade count and a bonus kind given by its own Init, and on collection opens the
 * ability train with that count before it claims the kind and is disposed.
 */
namespace Borlex.Gameplay;

/// <summary>A chest that spins a roulette of upgrades for the player's abilities.</summary>
public sealed class ChestWidthLuckyTrain : ResourceViewBase
{
    private ResourceBonusType _resourceBonusType;

    public static event Action<ChestWidthLuckyTrain>? Spawned;

    public static event Action<ChestWidthLuckyTrain>? Destroyed;

    /// <summary>The number of upgrades.</summary>
    public int Count { get; private set; }

    public void Init(int id, ResourceBonusType resourceBonusType, int count, PlayfieldView playfieldView)
    {
        Init(id, playfieldView);
        (Count, _resourceBonusType) = (count, resourceBonusType);
        // Raised last, so that listeners can already read Count.
        Spawned?.Invoke(this);
    }

    public override void Dispose()
    {
        base.Dispose();
        Destroyed?.Invoke(this);
    }

    protected override Promise OnCollectFinished(bool needSound)
    {
        Game.Sound.LootboxSound();
        Playfield.Player.Abilities.ShowAbilityTrain(Count, null);
        return Claim(_resourceBonusType);
    }

    /// <summary>
    /// Static events keep their listeners from one level to the next; this drops them all.
    /// </summary>
    [ResetOnBoot]
    private static void Reset() => Spawned = Destroyed = null;
}
