/*
 * Defines the mini-bosses and bosses, each with its states, guns and way of ramming.
 * Creature.ToRecord later turns them into data, and there the id decides the rank: from 100 a
 * mini-boss, from 1000 a boss, which sets the default mass, the boss flag and the range given to
 * the guns. Numbered attack states go with the guns by position, so the order and count of Guns
 * must agree with States. The first state is the one in which a creature starts.
 */
using static Borlex.DesignData.AiState;
using static Borlex.DesignData.Element;

namespace Borlex.DesignData;

// Mini-bosses, which come with a wave, and bosses, which end a chapter.
internal static partial class Creatures
{
    /// <summary>
    /// Must equal the code of a trait among the abilities, or AbilityIds throws when the record is
    /// made. Those that list it here also set an Element.
    /// </summary>
    private const string TAINTS_TILES = "tile_effect";

    /// <summary>
    /// With no Chapter set, life and damage go out as written. A ram takes its force from Dash or
    /// Lunge, and Dash wins if both are set. At the default mass of 20, the tunneler's force is 3.5
    /// / 0.02 * 20 * 6 = 21000, while the yeti's is only about 4.2 / 1.2 * 20 * 6 = 420, so the two
    /// numbers can't be swapped for each other.
    /// </summary>
    private static Creature[] MiniBosses =>
    [
        new(101, "tunneler", Life: 900, Damage: 50, Speed: 1.1) { Dash = 3.5, States = Stalks(2), Guns = [new(3.5) { Range = 4.5 }] },
        new(102, "shroom_brute", 1400, 50, 1.1)
        {
            Element = Disease, Traits = [TAINTS_TILES], States = Stalks(2), Guns = [new(3.5, 3, RING)],
        },
        new(103, "yeti", 1400, 55, 1.2)
        {
            Element = Cold, Traits = [TAINTS_TILES], Lunge = 4.2, States = Stalks(2), Guns = [new(3.5) { Life = 1.1 }],
        },
        new(104, "dozer", 1500, 55, 1.1)
        {
            Element = Electro, Traits = [TAINTS_TILES], Dash = 3.2, States = Stalks(2),
            Guns = [new(3.5, 4, "side_shoot", MULTI) { Gap = 0.2 }, new(3.5)],
        },
        new(105, "slag_ogre", 1600, 55, 1.1)
        {
            Element = Fire, Traits = [TAINTS_TILES], States = Stalks(2), Guns = [new(3, 3.5, Times(5, MULTI)) { Zone = (2.2, 3) }],
        },
    ];

    /// <summary>
    /// Chapter scales only the fence here, never life or damage: the golem keeps 19000 life, and
    /// its fence costs 38 * 0.25 = 9.5 times the damage curve of chapter 2, cut to a whole number.
    /// The count given to Rotates is typed by hand and must equal the number of guns. Four is its
    /// limit, as the state after attack_3 is teleport_to_player. Three guns weigh 4 + 3 * 2 = 10 in
    /// total, so the state between attacks has 4 of 10. Listing teleport_to_player also gives the
    /// record a teleport delay.
    /// </summary>
    private static Creature[] Bosses =>
    [
        new(1001, "grub_queen", Life: 10000, Damage: 30, Speed: 1.1)
        {
            // Rotates would give the chase a weight of 4, which is 4 of 8 with two guns; written
            // out, it is 3 of 7, so she attacks a little more often.
            Chapter = 1, Voice = "insect", Brood = "hatchling", States = [(move_to_player, 3), (attack_0, 2), (attack_1, 2)],
            Guns = [new(2.8, 3.6, Times(4, FAN)), new(6, 0, Times(3, MULTI)) { Life = 0.8 }],
        },
        new(1002, "crystal_golem", 19000, 38, 1)
        {
            Chapter = 2, Voice = "machine", States = Rotates(move_to_player, guns: 3),
            Guns =
            [
                new(5, 3.2, RING, RING) { Gap = 0.7 },
                new(3.5) { Warning = 1 },
                new(6, 4, "bouncy_wall", "diagonal_shoot") { Life = 6 },
            ],
        },
        new(1003, "spore_mother", 24000, 42, 0)
        {
            Chapter = 3, Voice = "beast", Element = Disease, Mass = 5000, Brood = "sporeling", States = Rotates(idle, guns: 3),
            Guns =
            [
                new(2.4, 7, Times(5, MULTI)) { Zone = (2.2, 5) },
                new(1.5, 2.6, RING) { CurlRadius = 0.04, Turn = 0.07, Life = 3, WaitsForBullets = true },
                new(7, 0, Times(3, MULTI)),
            ],
        },
        new(1004, "angler", 21000, 44, 1.2)
        {
            Chapter = 4, Voice = "beast", Traits = ["fill_with_tiles"], Lunge = 3.6,
            States = [.. Rotates(move_to_player, guns: 3), (teleport_to_player, 2)],
            Guns = [new(6) { Life = 1 }, new(6, 2.3, MULTI, MULTI) { Homing = 0.02, Life = 4, Gap = 0.4 }, new(4, 3.6, Times(4, FAN))],
        },
        new(1005, "frost_tusk", 23000, 44, 1.2)
        {
            Chapter = 5, Voice = "beast", Element = Cold, Traits = ["fill_with_tiles_black"], Dash = 4.5,
            States = Rotates(move_to_player, guns: 3),
            Guns = [new(5, 3.5, "side_shoot", "rear_shoot", MULTI, MULTI) { Gap = 0.15 }, new(4.5, 3.5, Times(7, MULTI)), new(5)],
        },
        new(1006, "sand_hydra", 25000, 44, 1.3)
        {
            Chapter = 6, Voice = "beast", States = Rotates(move_to_player, guns: 4),
            Guns =
            [
                new(4, 4.2, [.. Times(4, FAN), MULTI]),
                new(5, 2.5, "diagonal_shoot") { Life = 1.8, Zone = (2.2, 1.8), OverWalls = true },
                new(2.5) { Warning = 0.9 },
                new(3, 3.4, RING, SMALL_RING, SMALL_RING) { Gap = 0.5 },
            ],
        },
        new(1007, "forge_engine", 26000, 44, 1.8)
        {
            Chapter = 7, Voice = "machine", Element = Electro,
            States = [(random_move, 3), (random_move_and_attack_0, 2), (random_move_and_attack_1, 2), (random_move_and_attack_2, 2)],
            Guns =
            [
                new(6, 0, "rear_shoot") { Charge = 1.1, Life = 4, Gap = 4, Turn = 32 },
                new(2.5, 3.5, Times(7, MULTI)) { Life = 2.2 },
                new(4, 4.5, "side_shoot", "diagonal_shoot", "rear_shoot", MULTI, MULTI) { Gap = 0.3 },
            ],
        },
        new(1008, "sludge_king", 27000, 42, 1.7)
        {
            Chapter = 8, Voice = "insect", Element = Radiation,
            States = [(move_to_player_and_attack_0, 4), (move_to_player, 2), (move_to_player_and_attack_1, 2), (move_to_player_and_attack_2, 2)],
            Guns = [new(1.5) { Zone = (2.6, 7) }, new(3, 7) { Zone = (2.4, 5) }, new(5, 3, BIG_RING)],
        },
        new(1009, "magma_wyrm", 25000, 44, 1.2)
        {
            Chapter = 9, Voice = "beast", Element = Fire, States = [.. Rotates(random_move, guns: 3), (teleport_to_player, 2)],
            Guns =
            [
                new(4, 5.5, ["front_shoot", .. Times(6, MULTI)]) { Gap = 0.16 },
                new(4, 3.5, Times(5, MULTI)) { Zone = (2.8, 4) },
                new(3, 8, Times(6, MULTI)) { Zone = (2, 1.8) },
            ],
        },
        new(1010, "core_heart", 34000, 44, 1)
        {
            Chapter = 10, Voice = "machine", Brood = "lesser_shade",
            States = [.. Rotates(move_to_player, guns: 4), (teleport_to_player, 1)],
            Guns =
            [
                new(8, 0, "no_aim", "side_shoot", "rear_shoot") { Charge = 1.2, Life = 5, Gap = 5, Turn = -24 },
                new(4.5, 3.2, BIG_RING, BIG_RING, BIG_RING) { Gap = 0.7 },
                new(8, 0, Times(4, MULTI)),
                new(6, 3, "diagonal_shoot") { Homing = 0.022, Life = 4.5 },
            ],
        },
    ];

    /// <summary>Stands for each of its guns in turn, by chance, and does something else between them.</summary>
    private static (AiState, int)[] Rotates(AiState between, int guns) =>
        [(between, 4), .. Enumerable.Range(0, guns).Select(gun => (attack_0 + gun, 2))];
}
