/*
 * Describes each boss as a chain of calls on Creature: its parts, its idle loop, then its attacks.
 * Each chain turns into a TemplateEntry by the implicit conversion as it enters the list, and the
 * figure itself is put together by Creature's Build. Parts are drawn in the order listed, so the
 * hydra's heads, listed before its body, lie behind it. The order of the Attacks calls matters as
 * well: the first becomes preparation_0 and attack_0, the second preparation_1 and attack_1, so
 * moving one changes which gun it belongs to.
 */
using static Borlex.Content.Creature;

namespace Borlex.Content;

/// <summary>One boss for each chapter; each of its attacks has a telegraph of its own.</summary>
internal static class BossCreatures
{
    /// <summary>
    /// Where a strike releases the part its telegraph moved, both take the same number, because the
    /// strike starts from that pose. Cock("head", 24) ends at 24 degrees, and Snap("head", 24)
    /// starts there, swings to -8 and settles at 0; with unlike numbers the head would jump. BODY
    /// moves the whole figure, while "body" moves only the body picture. In the hydra's driven clip
    /// head_left grows from nothing in the first half and head_right in the second, so halfway
    /// through the left is full and the right still has no size.
    /// </summary>
    [TemplateFamily]
    private static IEnumerable<TemplateEntry> Looks() =>
    [
        new Creature("grub_queen", Gait.Oozes).Part("tail", -10, -60).Body().Part("head", 48, -20)
            .Moves(1f, c => c.Squash(BODY, 0.03f).Sway("tail", 5f).Sway("head", 4f))
            .Attacks(c => c.Cock("head", 24f).Swell("head", 1.18f), c => c.Snap("head", 24f))
            .Attacks(c => c.Cock("tail", -38f).WindUp(BODY), c => c.Snap("tail", -38f)),
        new Creature("crystal_golem", Gait.Walks).Body().Part("core", 0, -10).Pair("arm", 98, 40)
            .Moves(1.3f, c => c.Sway(BODY, 3f).Swing("arm", 10f).Pulse("core", 0.15f))
            .Attacks(c => c.CockBoth("arm", 135f).Leap(0.5f), c => c.SnapBoth("arm", 135f).Strike(BODY))
            .Attacks(c => c.Swell("core", 2f).WindUp(BODY), c => c.Deflate("core", 2f))
            .Attacks(c => c.Cock("armRight", 160f).Cock(BODY, 9f), c => c.Snap("armRight", 160f)),
        new Creature("spore_mother", Gait.Rooted).Pair("root", 50, -104).Body().Part("cap", 0, 40)
            .Moves(2.2f, c => c.Squash(BODY, 0.02f).Sway("cap", 3f).Beat("root", 6f))
            .Attacks(c => c.Swell("cap", 1.28f).Shiver(BODY), c => c.Deflate("cap", 1.28f))
            .Attacks(c => c.Flap("cap", 12f, beats: 3).Swell("body", 1.14f), c => c.Deflate("body", 1.14f))
            .Attacks(c => c.CockBoth("root", 42f).WindUp(BODY), c => c.SnapBoth("root", 42f).Strike(BODY)),
        new Creature("angler", Gait.Oozes).Part("tail", -104, -14).Body().Part("jaw", -4, -40).Part("lure", 40, 94)
            .Moves(1.3f, c => c.Bob(BODY, 0.12f).Flap("tail", 12f).Sway("jaw", 4f).Sway("lure", 8f))
            .Attacks(c => c.Rear().Cock("jaw", -30f), c => c.Lunge().Snap("jaw", -30f))
            .Attacks(c => c.Swell("lure", 1.4f).Flap("lure", 16f, beats: 4), c => c.Deflate("lure", 1.4f))
            .Attacks(c => c.Swell(BODY, 1.2f).Flap("jaw", 9f, beats: 5), c => c.Deflate(BODY, 1.2f)),
        new Creature("frost_tusk", Gait.Walks).Part("legs", 0, -70).Body().Part("head", 50, 10)
            .Moves(0.9f, c => c.Bob("body", 0.05f).Shiver("legs", 0.06f, beats: 1).Sway("head", 4f))
            .Attacks(c => c.Rear(18f), c => c.Lunge())
            .Attacks(c => c.Cock("head", 38f), c => c.Snap("head", 38f))
            .Attacks(c => c.Cock("head", -22f).Shiver("legs", 0.1f), c => c.Lunge().Snap("head", -22f)),
        new Creature("sand_hydra", Gait.Oozes).Part("head_left", -44, -70).Part("head_right", 44, -70).Part("head", 0, -70).Body()
            .Moves(1.6f, c => c.Sway("head", 5f).Flap("head_left", 5f).Flap("head_right", -5f))
            .Attacks(c => c.Cock("head", 22f), c => c.Snap("head", 22f))
            .Attacks(c => c.Cock("head_left", 28f).Swell("head_left", 1.2f), c => c.Snap("head_left", 28f))
            .Attacks(c => c.ScaleY("head", 1f, 0.55f).ScaleY("head_right", 1f, 0.55f).Shiver(BODY), c => c.Strike(BODY))
            .Attacks(c => c.Swell(BODY, 1.2f).Flap("head", 10f, beats: 4), c => c.Deflate(BODY, 1.2f))
            .Driven(heads => heads.Drive("head", 1f, 3f, AnimationClip.Once("heads", 0.6f)
                .Scale("head_left", (0f, 0f), (0.5f, 1f)).Scale("head_right", (0.5f, 0f), (1f, 1f)))),
        new Creature("forge_engine", Gait.Walks)
            .Part("legs", 0, -70).Part("smoke", -56, 150).Body().Part("lens", 8, 56).Pair("piston", 100, 20)
            .Moves(0.9f, c => c.Sway(BODY, 3f).Sway("legs", -6f).Swing("piston", 9f).MoveY("smoke", 0f, 0.3f).FadeOut("smoke"))
            .Attacks(c => c.Swell("lens", 1.7f).Shiver(BODY), c => c.Deflate("lens", 1.7f))
            .Attacks(c => c.WindUp(BODY).Swell("smoke", 2.2f), c => c.Strike(BODY))
            .Attacks(c => c.CockBoth("piston", 90f), c => c.SnapBoth("piston", 90f)),
        new Creature("sludge_king", Gait.Oozes).Pair("arm", 96, -10).Body().Part("crown", 0, 96)
            .Moves(1.3f, c => c.Squash(BODY, 0.05f).Swing("arm", 10f).Sway("crown", 6f))
            .Attacks(c => c.WindUp(BODY), c => c.Strike(BODY))
            .Attacks(c => c.CockBoth("arm", 85f), c => c.SnapBoth("arm", 85f))
            .Attacks(c => c.Leap(0.7f).MoveY("crown", 0f, 0.3f), c => c.Strike(BODY)),
        new Creature("magma_wyrm", Gait.Walks).Body().Part("head", 0, 50)
            .Moves(1.4f, c => c.Squash(BODY, 0.03f).Sway("head", 7f))
            .Attacks(c => c.Cock("head", -16f).Swell("head", 1.25f), c => c.Deflate("head", 1.25f))
            .Attacks(c => c.Cock("head", 40f), c => c.Snap("head", 40f))
            .Attacks(c => c.Cock("head", 80f).ScaleY(BODY, 1f, 1.2f), c => c.Snap("head", 80f)),
        new Creature("core_heart", Gait.Flies).Part("shards", 0, 10).Part("corona", 0, 10).Body().Part("eye", 0, 10)
            .Moves(4f, c => c.Bob(BODY, 0.2f).Spin("shards", 0.5f).Spin("corona", -0.25f).Blink("eye"))
            .Attacks(c => c.Swell("eye", 1.35f).Spin("corona", 0.5f), c => c.Deflate("eye", 1.35f))
            .Attacks(c => c.Swell("corona", 1.35f).Shiver(BODY), c => c.Deflate("corona", 1.35f))
            .Attacks(c => c.ScaleY("eye", 1f, 0.1f).Swell("shards", 1.35f), c => c.Deflate("shards", 1.35f))
            .Attacks(c => c.Spin("shards", 1f).Swell("shards", 0.7f), c => c.Strike(BODY)),
    ];
}
