namespace Borlex.DesignData;

/// <summary>The game's numbers of the pickups that a creature may drop. The maps' files hold them: never renumber them.</summary>
internal static class Pickups
{
    /// <summary>Dynamite, which clears the tiles around it.</summary>
    public const int TNT_BLOCK = 4;
    public const int SMALL_COINS = 5;
    public const int BIG_COINS = 6;
    public const int GOLD_CHEST = 7;

    /// <summary>Chests that hold two to five upgrades.</summary>
    public const int ABILITYTRAIN_2 = 12;
    public const int ABILITYTRAIN_3 = 13;
    public const int ABILITYTRAIN_4 = 14;
    public const int ABILITYTRAIN_5 = 15;

    public const int COMMON_EQUIP = 16;
    public const int BLUEPRINT = 17;
}
