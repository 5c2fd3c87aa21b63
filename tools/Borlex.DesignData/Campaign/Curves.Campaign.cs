namespace Borlex.DesignData;

// How hard the chapters are and what they pay. Waves count from 0.
internal static partial class Curves
{
    /// <summary>The share of a run's coins that its waves pay; the rest lies on the field.</summary>
    private const double WAVE_SHARE = 0.55;

    /// <summary>From here on the enemies grow more slowly, since the upgrades that a chapter pays for grow more slowly too.</summary>
    private const int LATE_CHAPTER = 7;

    public static double EnemyLife(int chapter) => Math.Round(Compounded(1.3, 1.22, chapter), 2);

    public static double EnemyDamage(int chapter) => Math.Round(Compounded(1.28, 1.2, chapter), 2);

    public static double EnemySpeed(int chapter) => Math.Round(1 + 0.015 * (chapter - 1), 3);

    public static double AtDifficulty(double factor, int difficulty) => Math.Round(factor * (1 + 0.25 * difficulty), 4);

    public static int RockLives(int chapter) => chapter <= 2 ? 2 : 3;

    public static int WaveSeconds(int wave) => Math.Min(25 + 4 * wave, 40);

    /// <summary>Keeps pace with the abilities that the player picks up in a run.</summary>
    public static double WaveLife(int chapter, int wave) => Math.Round(1 + (chapter == 1 ? 0.15 : 0.25) * wave + 0.04 * wave * wave, 2);

    /// <summary>The common enemies that are alive at once at the height of a wave.</summary>
    public static int Crowd(int chapter, int wave) => (int)((15 + 10 * wave) * (1 + 0.07 * (chapter - 1)));

    /// <summary>How many of a kind are alive at once, in the n-th wave that has it.</summary>
    public static int Specialists(int appearance) => 2 + appearance / 2;

    public static int KillExp(int wave) => 1 + (wave + 1) / 3;

    public static int RunExp(int chapter, bool isWon) => (isWon ? 100 : 40) * chapter;

    public static int WaveCoins(int chapter, int waves) => Tidy(RunCoins(chapter) * WAVE_SHARE / waves);

    public static int WaveScrolls(int chapter, int wave, int waves) => (4 + chapter + wave) / waves;

    public static int SmallCoins(int chapter) => RunCoins(chapter) / 200;

    public static int BigCoins(int chapter) => Tidy(RunCoins(chapter) / 20.0);

    public static int FirstWinGems(int chapter) => 40 + 10 * chapter;

    /// <summary>Grows by <paramref name="early"/> a chapter up to <see cref="LATE_CHAPTER"/>, then by <paramref name="late"/>.</summary>
    private static double Compounded(double early, double late, int chapter) =>
        Math.Pow(early, Math.Min(chapter, LATE_CHAPTER) - 1) * Math.Pow(late, Math.Max(chapter - LATE_CHAPTER, 0));
}
