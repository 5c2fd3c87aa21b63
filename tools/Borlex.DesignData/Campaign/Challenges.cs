using static Borlex.DesignData.Pickups;

namespace Borlex.DesignData;

/// <summary>The maps of the challenges, whose enemies are measured against the player.</summary>
internal static class Challenges
{
    public static Table Maps() => new()
    {
        [1000] = Map(
            1000,
            parts: null,
            bossRewards: [[Gems * 30, CoinSack], [Gems * 50, CoinSack]],
            Entry("grub", life: 1, damage: 0.06), Entry("bat", 0.7, 0.05), Entry("tunneler", 12, 0.1, [COMMON_EQUIP, TNT_BLOCK]),
            Entry("grub_queen", 50, 0.15, [ABILITYTRAIN_3]), Entry("crystal_golem", 70, 0.16, [ABILITYTRAIN_5])),

        // The rift: a violet rim around a crystal heart, with a picture of its own for each band.
        [1001] = Map(
            1001,
            parts: [1001, 1002],
            bossRewards: [[Gems * 40, CoinSack]],
            Entry("wisp", life: 1, damage: 0.045), Entry("shardling", 0.8, 0.04), Entry("shroom_brute", 12, 0.1, [ABILITYTRAIN_2, GOLD_CHEST]),
            Entry("spore_mother", 55, 0.15, [ABILITYTRAIN_4])),
    };

    /// <param name="parts">The layouts of its bands, when it has more than one.</param>
    private static object Map(int id, int[]? parts, Stack[][] bossRewards, params object[] units) => new
    {
        id,
        pattern_id = id,
        parts,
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
        boss_rwrd = bossRewards,
        units,
    };

    /// <param name="life">In hits of the player.</param>
    /// <param name="damage">As a share of the player's life.</param>
    /// <param name="drops">The pickups that it leaves when it dies.</param>
    private static object Entry(string code, double life, double damage, int[]? drops = null) => new
    {
        id = Creatures.Named(code).Id,
        drop = drops,
        hp_koef = damage,
        at_koef = life,
        hp_koef_1 = Curves.AtDifficulty(damage, 1),
        at_koef_1 = Curves.AtDifficulty(life, 1),
        hp_koef_2 = Curves.AtDifficulty(damage, 2),
        at_koef_2 = Curves.AtDifficulty(life, 2),
    };
}
