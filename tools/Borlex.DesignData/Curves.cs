namespace Borlex.DesignData;

/// <summary>Every curve of the economy. The numbers are meant to be tuned here and nowhere else.</summary>
internal static partial class Curves
{
    public const int PLAYER_LEVELS = 60;
    public const int EVOLVE_STEPS_PER_LEVEL = 3;
    public const int EVOLVE_LEVELS = 50;
    public const int TOP_RANK = 11;
    public const int FIRST_SUPER_RANK = 4;

    /// <summary>What a won run of the chapter should pay in all; the maps are sized to it.</summary>
    public static int RunCoins(int chapter) => Tidy(600 * Math.Pow(1.32, chapter - 1));

    public static int LevelExp(int level) => Tidy(60 + 22 * (level - 1) + 0.15 * Math.Pow(level - 1, 2));

    public static int LevelGems(int level) => level % 5 == 0 ? 60 : 20;

    public static int LevelCoins(int level) => Tidy(100 + 40 * level);

    public static int EvolveCoins(int step) => Tidy(50 + 8 * (step - 1) + 0.05 * Math.Pow(step - 1, 2));

    public static int EvolveGain(Stat stat, int level) => stat switch
    {
        Stat.Attack => 4 + level / 3,
        Stat.Health => 40 + 3 * level,
        Stat.Armor => 1 + level / 15,
        _ => 20 + 2 * level,
    };

    public static int PieceLevels(int rank) => 5 + 5 * rank;

    // Prices must not depend on the rank: a merge keeps the level, and recycling refunds by the new rank's table.
    public static int PieceCoins(int level) => Tidy(60 + 40 * (level - 1) + 2 * Math.Pow(level - 1, 2));

    public static int PieceScrolls(int level) => 1 + level / 4;

    public static int PieceValue(Slot slot, int rank, int level, bool isSuper) =>
        (int)Math.Round(slot.BaseValue * Math.Pow(1.28, rank - 1) * (1 + 0.12 * (level - 1)) * (isSuper ? 1.3 : 1));

    public static int PieceGems(int rank) => (int)(30 * Math.Pow(3, rank - 1));

    public static int PatrolCoinsPerDay(int chapter) => 6 * RunCoins(chapter);

    public static int PatrolExpPerDay(int chapter) => 120 * chapter;

    public static int PatrolScrollsPerDay(int chapter) => 18 + 6 * chapter;

    public static int PatrolPiecesPerDay(int chapter) => 4 + chapter;

    public static int AchievementGems(int step) => 10 + 10 * step;

    public static int PassGems(int level) => Tidy(20 + 2 * level);

    public static int KitGems(int chapter) => 200 + 100 * chapter;

    public static int KitDollars(int chapter) => 1 + chapter / 2;

    public static int Discounted(int price, int sale) => price * (100 - sale) / 100;

    /// <summary>Rounds to a number that reads well as a price or a reward.</summary>
    private static int Tidy(double value)
    {
        var step = value < 200 ? 5 : value < 1000 ? 10 : 50;
        return (int)Math.Round(value / step) * step;
    }
}
