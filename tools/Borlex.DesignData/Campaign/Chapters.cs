/*
 * Lists the chapters of the campaign and turns them, together with the challenge maps, into one
 * table of maps. Each chapter names its creatures and hazards by code, and Map swaps the codes for
 * ids and takes its strength, coins and experience from Curves by the chapter's id. A new chapter
 * thus needs its creatures, and its hazards among the abilities, to exist first. It also raises
 * Count, on which other tables depend.
 */
using static Borlex.DesignData.Element;
using static Borlex.DesignData.Pickups;

namespace Borlex.DesignData;

/// <summary>The campaign and its maps.</summary>
internal static class Chapters
{
    private const int ENERGY_COST = 5;

    /// <summary>
    /// Built once and then shared. The order of Specialists matters, since the first one is the
    /// kind that drops small coins.
    /// </summary>
    public static Chapter[] All { get; } =
    [
        new(1, Crowd: ["grub", "bat"], Specialists: ["beetle"], Swarm: "grub", "tunneler", "grub_queen"),
        new(2, ["grub", "bat"], ["shardling", "beetle"], "moth", "tunneler", "crystal_golem"),
        new(3, ["grub", "slime", "bat"], ["puffcap", "shardling"], "moth", "shroom_brute", "spore_mother")
        {
            Hazards = ["virus", "virus_damage"], Element = Disease,
        },
        new(4, ["snapper", "bat", "slime"], ["crab", "jelly"], "snapper", "shroom_brute", "angler"),
        new(5, ["frostling", "bat"], ["wisp", "shardling", "beetle"], "moth", "yeti", "frost_tusk")
        {
            Hazards = ["ice_inertia", "motionless_damage"], Element = Cold,
        },
        new(6, ["scarab", "grub", "bat"], ["cactus", "scorpion", "beetle"], "scarab", "yeti", "sand_hydra") { Hazards = ["tumbleweed"] },
        new(7, ["scarab", "grub", "bat"], ["cogbot", "drone", "beetle"], "moth", "dozer", "forge_engine")
        {
            Hazards = ["electro", "electro_damage"], Element = Electro,
        },
        new(8, ["grub", "blowfly", "snapper"], ["sludger", "puffcap", "drone"], "blowfly", "dozer", "sludge_king")
        {
            Hazards = ["radiation", "virus_damage", "vapor_damage"], Element = Radiation,
        },
        new(9, ["grub", "bat", "scarab"], ["imp", "cinder", "scorpion"], "bat", "slag_ogre", "magma_wyrm")
        {
            Hazards = ["lava_damage"], Element = Fire,
        },
        new(10, ["shade", "scarab", "grub"], ["watcher", "imp", "drone"], "shade", "slag_ogre", "core_heart")
        {
            Hazards = ["lava_damage", "vapor_damage", "electro", "radiation", "virus"], Element = Fire,
        },
    ];

    /// <summary>A kit, a step of the clear-chapter goal and a patrol income are made for each chapter.</summary>
    public static int Count => All.Length;

    public static Table Maps()
    {
        var maps = Table.Of(All, chapter => chapter.Id, Map);
        // Challenge ids start at 1000, and the ids of chapters must stay below them to share the
        // table.
        foreach (var (id, map) in Challenges.Maps())
            maps.Add(id, map);
        return maps;
    }

    /// <summary>
    /// A chapter without hazards or an element gets null for those fields. The units are a lazy
    /// query, so creatures are looked up only when it is enumerated. A kind with two roles appears
    /// once: in the first chapter the grub is both crowd and swarm, which leaves six units.
    /// </summary>
    private static object Map(Chapter chapter) => new
    {
        id = chapter.Id,
        chapter = chapter.Id,
        energy_cost = ENERGY_COST,
        start_tm = 4,
        hp_k = Curves.EnemyLife(chapter.Id),
        dmg_k = Curves.EnemyDamage(chapter.Id),
        speed_k = Curves.EnemySpeed(chapter.Id),
        money_small = Curves.SmallCoins(chapter.Id),
        money_big = Curves.BigCoins(chapter.Id),
        money_in_block = Curves.SmallCoins(chapter.Id),
        max_block = Curves.RockLives(chapter.Id),
        exp_win = Curves.RunExp(chapter.Id, isWon: true),
        exp_lose = Curves.RunExp(chapter.Id, isWon: false),
        resist_icon = chapter.Element,
        abilities = AbilityIds.Of(chapter.Hazards),
        units = chapter.Roster.Select(code => new { id = Creatures.Named(code).Id, drop = Drops(chapter, code) }),
    };

    /// <summary>
    /// The prize is tested first, so it would keep its own drops even as the first specialist. Each
    /// chapter needs at least one specialist, or the index throws for any other creature.
    /// </summary>
    private static int[]? Drops(Chapter chapter, string code) =>
        code == Chapter.PRIZE ? [BIG_COINS, BLUEPRINT] : code == chapter.Specialists[0] ? [SMALL_COINS] : null;
}
