/*
 * Keeps one shared AnimationData for each animation name, so that callers need not repeat the
 * strings. The attack and preparation lists run in parallel: index 2 gives attack_2 in one and
 * preparation_2 in the other. Both hold indices 0 to 3, and an index beyond them throws.
 */
namespace Borlex.Gameplay;

/// <summary>The names of the animations of enemies and their bullets.</summary>
public static class AnimationKeys
{
    public static readonly AnimationData SPAWN_KEY = new("spawn");
    public static readonly AnimationData MOVE_KEY = new("move");
    public static readonly AnimationData TP_IN_KEY = new("tp_in");
    public static readonly AnimationData TP_OUT_KEY = new("tp_out");
    public static readonly AnimationData DEATH_KEY = new("death");
    public static readonly AnimationData BULLET_APPEAR_ANIM = new("in");
    public static readonly AnimationData BULLET_DESTROY_ANIM = new("out");

    /// <summary>By gun index.</summary>
    public static readonly IReadOnlyList<AnimationData> ATTACK_KEYS = [new("attack_0"), new("attack_1"), new("attack_2"), new("attack_3")];

    /// <summary>By gun index.</summary>
    public static readonly IReadOnlyList<AnimationData> PREPARE_KEY =
        [new("preparation_0"), new("preparation_1"), new("preparation_2"), new("preparation_3")];
}
