namespace Borlex.Content;

/// <summary>The frame of an item slot.</summary>
public enum Rarity
{
    /// <summary>A hollow that waits for an item.</summary>
    Empty,

    /// <summary>For things that have no rarity, such as currencies.</summary>
    Plain,
    Common,
    Uncommon,
    Rare,
    Epic,
    Legendary,
    Mythic,
}
