/*
 * Describes one purchasable upgrade and decides whether the player can take it now, through checks
 * that build on each other: level, then place in the queue, then money.
 */
namespace Borlex.Static;

/// <summary>A step of the evolve queue; its id is its place, from 1.</summary>
public sealed class EvolveItem : StaticCollectionItem
{
    [JsonProperty("char")] internal int _charId;
    [JsonProperty("level")] internal int _level;

    [JsonProperty("val")] public int Val { get; init; }
    [JsonProperty("money")] public int Money { get; init; }

    public PlayerCharacteristic? Characteristic => Game.Static.PlayerCharacteristics[_charId];
    public GlobalPlayerLevel? Level => Game.Static.GlobalPlayerLevels[_level];
    public string? IconPath => Characteristic?.Icon;

    public bool IsAvailableByLevel => Game.User.PlayerData.LevelId >= _level;
    /// <summary>
    /// A reached level is not enough: the step must also be the very one that GetNextEvolve
    /// returns, so steps cannot be skipped.
    /// </summary>
    public bool IsAvailableByLevelAndQueue => IsAvailableByLevel && Game.User.PlayerData.GetNextEvolve() == this;
    public bool CanBuy => IsAvailableByLevelAndQueue && Game.Checks.EnoughItems(Game.Static.Items.Money1, Money, false, false);
}
