/*
 * Holds the enemies as rows of data and turns them into the design tables of units and AI states.
 * All joins the common enemies and the broods with the mini bosses and bosses; Units writes one
 * record for each of them, and Named finds one by its code, as WaveTables does for a chapter's
 * boss. The groups shown here are properties, so each read builds their rows anew. Small helpers
 * at the end build the state weights and pattern lists that the rows share.
 */
using static Borlex.DesignData.AiState;
using static Borlex.DesignData.Element;

namespace Borlex.DesignData;

/// <summary>Every enemy. This part has the common ones.</summary>
internal static partial class Creatures
{
    /// <summary>
    /// Goes into a creature's Traits, whereas the wall, multi, fan and small ring codes below are
    /// passed to a Gun as patterns, which Gun.ToRecord turns into ability ids.
    /// </summary>
    private const string FLIES = "noclip";
    private const string SEES_THROUGH_WALLS = "through_wall";
    private const string MULTI = "multi_shoot";
    private const string FAN = "fan_shoot";
    private const string SMALL_RING = "all_side_shoot_small";
    private const string RING = "all_side_shoot";
    private const string BIG_RING = "all_side_shoot_big";

    /// <summary>
    /// Codes must be unique across all four groups, not just within one, because Named searches
    /// this joined list.
    /// </summary>
    public static Creature[] All => [.. Commons, .. Broods, .. MiniBosses, .. Bosses];

    /// <summary>
    /// The bare numbers are id, code, life, damage and speed, as the first row names them. A gun's
    /// are its pause in seconds and its speed in cells a second, then its patterns: the jelly's 2.5
    /// becomes 2.5 / 50 = 0.05 cells a step. Some options replace a field instead of adding one.
    /// The scorpion's Warning of 1.2 is written as bullet_speed, and the drone's Charge of 1
    /// becomes the first timeout while its pause of 4 stays the least one.
    /// </summary>
    private static Creature[] Commons =>
    [
        new(1, "grub", Life: 40, Damage: 20, Speed: 1.5),
        new(2, "bat", 25, 15, 2.1) { Mass = 0.6, Traits = [FLIES] },
        new(3, "beetle", 170, 40, 1.1) { Mass = 3, Dash = 3, States = Stalks(2), Guns = [new(3) { Range = 3.5 }] },
        new(4, "shardling", 70, 25, 1.1) { States = [(move_to_player_and_attack, 1)], Guns = [new(3.2, 4)] },
        new(5, "moth", 20, 20, 4) { Mass = 0.6, Traits = [FLIES], States = [(move_cross_map, 1)] },
        new(6, "puffcap", 80, 25, 1.3) { Element = Disease, Guns = [new(1, 2.5, Times(5, MULTI)) { Life = 1.2 }] },
        new(7, "slime", 110, 25, 1.3) { Mass = 2, Brood = "slimelet:3", Guns = [new(1)] },
        new(8, "jelly", 80, 22, 1.4)
        {
            Element = Electro, Traits = [FLIES], States = [(random_move_and_attack, 1), (move_to_player_and_attack, 1)],
            Guns = [new(4.5, 2.5, SMALL_RING, SEES_THROUGH_WALLS) { OverWalls = true, Life = 2.5 }],
        },
        new(9, "crab", 120, 25, 1.2)
        {
            Mass = 2, States = [(move_to_player, 1), (attack, 3)],
            Guns = [new(4.5, 2.5, SEES_THROUGH_WALLS) { Range = 5.2, Life = 1.8, Zone = (1.7, 1.8), OverWalls = true }],
        },
        new(10, "snapper", 55, 25, 1.6) { Lunge = 5, States = Stalks(2), Guns = [new(3.5) { Range = 4.5, Life = 0.7 }] },
        new(11, "frostling", 45, 14, 1.5)
        {
            Element = Cold, Traits = ["increase_speed_on_ice"], Guns = [new(1) { Range = 1.1, Life = 2.2 }],
        },
        new(12, "wisp", 75, 25, 1.2)
        {
            Mass = 0.6, Element = Cold, Traits = [FLIES], States = [(random_move, 4), (attack, 4), (teleport_to_player, 1)],
            Guns = [new(3.5, 4, MULTI, SEES_THROUGH_WALLS) { OverWalls = true, Gap = 0.25 }],
        },
        new(13, "scarab", 28, 16, 2.4) { Mass = 0.7 },
        new(14, "cactus", 130, 25, 1)
        {
            Mass = 2, States = [(move_to_player, 2), (attack, 3), (idle, 1)], Guns = [new(4, 4.5, Times(2, FAN))],
        },
        new(15, "scorpion", 140, 35, 1.2) { Mass = 2, States = Stalks(1), Guns = [new(4.5) { Warning = 1.2 }] },
        new(16, "cogbot", 110, 25, 1.5)
        {
            Mass = 2, States = [(move_to_player_and_attack, 2), (random_move_and_attack, 1)],
            Guns = [new(5, 3.5, Times(3, MULTI)) { Life = 1.6 }],
        },
        new(17, "drone", 90, 35, 1.7)
        {
            Element = Electro, Traits = [FLIES], States = Stalks(3), Guns = [new(4) { Charge = 1, Life = 1.8, Gap = 1.8 }],
        },
        new(18, "sludger", 170, 22, 1.1)
        {
            Mass = 3, Element = Radiation, States = [(move_to_player_and_attack, 1)], Guns = [new(2.5) { Zone = (1.4, 5) }],
        },
        new(19, "blowfly", 28, 12, 2.1) { Mass = 0.6, Element = Disease, Traits = [FLIES], Guns = [new(1) { Range = 1.1, Life = 3.2 }] },
        new(20, "imp", 85, 28, 1.6) { Element = Fire, Dash = 1.8, States = Stalks(1), Guns = [new(3.5, 5.5), new(3.5)] },
        new(21, "cinder", 120, 30, 1.4)
        {
            Mass = 2, Element = Fire, Dash = 3, States = Stalks(2), Guns = [new(3) { Range = 3.5, Zone = (1.6, 3) }],
        },
        new(22, "watcher", 130, 30, 1.2)
        {
            Traits = [FLIES], States = [(move_to_player, 3), (attack, 4), (teleport_to_player, 1)],
            Guns = [new(5, 3, SEES_THROUGH_WALLS) { OverWalls = true, Homing = 0.025, Life = 4 }],
        },
        new(23, "shade", 34, 16, 1.9) { Mass = 0.6, Traits = [FLIES] },
        new(24, "fat_grub", 450, 25, 1) { Mass = 5, Scale = 1.5 },
        new(90, "tiles_destroyer", 300, 10, 1.6)
        {
            Traits = [FLIES], States = [(move_to_player_and_attack, 1)], Guns = [new(0.8) { Life = 0.9, OverWalls = true }],
        },
    ];

    /// <summary>
    /// These rows also set Chapter, which the common ones leave out. The slime refers to the
    /// slimelet by the text "slimelet:3", which the compiler can't check, so a changed code has to
    /// be changed there too.
    /// </summary>
    private static Creature[] Broods =>
    [
        new(50, "hatchling", Life: 45, Damage: 12, Speed: 2) { Chapter = 1, Mass = 0.6, Scale = 0.75 },
        new(51, "slimelet", 30, 12, 2) { Chapter = 3, Mass = 0.5, Scale = 0.6 },
        new(52, "sporeling", 160, 20, 2) { Chapter = 3, Scale = 0.8 },
        new(53, "lesser_shade", 150, 20, 2.4) { Chapter = 10, Mass = 0.6, Scale = 0.85, Traits = [FLIES] },
    ];

    /// <summary>
    /// Single throws both when no creature has the code and when two share it, so a misspelt boss
    /// stops the generator instead of reaching the tables.
    /// </summary>
    public static Creature Named(string code) => All.Single(creature => creature.Code == code);

    public static Table Units() => Table.Of(All, creature => creature.Id, creature => creature.ToRecord());

    /// <summary>
    /// Both the number and the name of each enum member go into the table, so renaming or
    /// renumbering an AiState changes the generated data. That is also why its members keep the
    /// spelling of the data, such as move_to_player.
    /// </summary>
    public static Table States() =>
        Table.Of(Enum.GetValues<AiState>(), state => (int)state, state => new { id = state, code = $"{state}" });

    /// <summary>Chases, and with its target in range stops for its gun that many times as often as it walks on.</summary>
    private static (AiState, int)[] Stalks(int eagerness) => [(move_to_player, 1), (attack, eagerness)];

    /// <summary>
    /// Times(3, MULTI) gives "multi_shoot" three times, and a count of 0 gives an empty array. The
    /// result fills the whole params array of a Gun, so it can't be combined with further single
    /// patterns in the same call.
    /// </summary>
    private static string[] Times(int count, string pattern) => [.. Enumerable.Repeat(pattern, count)];
}
