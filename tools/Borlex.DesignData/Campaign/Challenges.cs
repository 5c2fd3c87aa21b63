namespace Borlex.DesignData;

/// <summary>The maps of the challenges, whose enemies are measured against the player.</summary>
internal static class Challenges
{
    public static Table Maps() => new()
    {
        [1000] = new
        {
            id = 1000,
            pattern_id = 1000,
            start_tm = 2,
            hp_k = 1,
            dmg_k = 1,
            speed_k = 1,
            money_small = 10,
            money_big = 50,
            max_block = 2,
            max_enemies = 60,
            exp_win = 1,
            exp_lose = 1,
            abilities = AbilityIds.Of(["challenge_lava_damage"]),
            boss_rwrd = new[] { new[] { Gems * 30, CoinSack }, new[] { Gems * 50, CoinSack } },
            units = new[]
            {
                Entry("grub", life: 1, damage: 0.06), Entry("bat", 0.7, 0.05), Entry("tunneler", 12, 0.1), Entry("grub_queen", 50, 0.15),
                Entry("crystal_golem", 70, 0.16),
            },
        },

        // The rift: a violet rim around a crystal heart, with a picture of its own for each band.
        [1001] = new
        {
            id = 1001,
            pattern_id = 1001,
            parts = new[] { 1001, 1002 },
            start_tm = 2,
            hp_k = 1,
            dmg_k = 1,
            speed_k = 1,
            money_small = 10,
            money_big = 50,
            max_block = 2,
            max_enemies = 60,
            exp_win = 1,
            exp_lose = 1,
            abilities = AbilityIds.Of(["challenge_lava_damage"]),
            boss_rwrd = new[] { new[] { Gems * 40, CoinSack } },
            units = new[]
            {
                Entry("wisp", life: 1, damage: 0.045), Entry("shardling", 0.8, 0.04), Entry("shroom_brute", 12, 0.1),
                Entry("spore_mother", 55, 0.15),
            },
        },
    };

    /// <param name="life">In hits of the player.</param>
    /// <param name="damage">As a share of the player's life.</param>
    private static object Entry(string code, double life, double damage) => new
    {
        id = Creatures.Named(code).Id,
        hp_koef = damage,
        at_koef = life,
        hp_koef_1 = Curves.AtDifficulty(damage, 1),
        at_koef_1 = Curves.AtDifficulty(life, 1),
        hp_koef_2 = Curves.AtDifficulty(damage, 2),
        at_koef_2 = Curves.AtDifficulty(life, 2),
    };
}
