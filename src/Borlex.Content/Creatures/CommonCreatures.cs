/*
 * Describes the ordinary enemies, each as a chain on Creature that becomes a TemplateEntry when it
 * enters the list. The code given first names both the template and the folder of pictures, so
 * "grub" needs pictures for "tail" and "body". The gait picks the clips for arriving, vanishing
 * and dying, so a chain spells out only its idle loop and its attacks. Chains without Attacks get
 * no warning glow and no attack clips. The seconds given to Moves are the length of one loop, so a
 * smaller number makes the creature look busier.
 */
using static Borlex.Content.Creature;

namespace Borlex.Content;

/// <summary>The enemies that come in crowds.</summary>
internal static class CommonCreatures
{
    /// <summary>
    /// Motions find parts by name, and a Pair must be addressed by a pair motion or with its side
    /// added: the bat's "wing" becomes wingRight at x 16 and wingLeft mirrored at -16. The jelly
    /// swells "body" and not BODY, so its arms keep their size. Its strike then starts at 1.3, dips
    /// to 0.88 and ends at 1. The cogbot's key and the drone's rotor seem to turn in depth because
    /// their scale runs down and back along one axis; the key passes through -1, which shows it
    /// flipped.
    /// </summary>
    [TemplateFamily]
    private static IEnumerable<TemplateEntry> Looks() =>
    [
        new Creature("grub", Gait.Oozes).Part("tail", -8, -16).Body()
            .Moves(0.5f, c => c.Squash(BODY).Sway("tail", 12f)),
        new Creature("fat_grub", Gait.Oozes).Body()
            .Moves(0.9f, c => c.Squash(BODY, 0.08f).Sway(BODY, 3f)),
        new Creature("hatchling", Gait.Walks).Body()
            .Moves(0.4f, c => c.Hop(BODY, 0.06f).Sway(BODY, 8f)),
        new Creature("bat", Gait.Flies).Pair("wing", 16, 12).Body()
            .Moves(0.6f, c => c.Bob(BODY, 0.1f).Beat("wing", 30f, beats: 2)),
        new Creature("beetle", Gait.Walks).Part("legs", -6, -20).Body().Part("head", 22, -10)
            .Moves(0.6f, c => c.Bob(BODY, 0.03f).Flap("legs", 9f).Sway("head", 5f))
            .Attacks(c => c.Rear(6f).Cock("head", -28f), c => c.Lunge().Snap("head", -28f)),
        new Creature("shardling", Gait.Walks).Part("feet", 0, -30).Part("crest", 0, 18).Body()
            .Moves(0.55f, c => c.Sway(BODY, 7f).Sway("feet", -14f))
            .Attacks(c => c.Swell("crest", 1.5f).Shiver(BODY), c => c.Deflate("crest", 1.5f)),
        new Creature("moth", Gait.Flies).Pair("wing", 6, 8).Body()
            .Moves(0.6f, c => c.Bob(BODY, 0.08f).Beat("wing", 20f, beats: 3)),
        new Creature("puffcap", Gait.Walks).Part("feet", 0, -32).Body().Part("cap", 0, 4)
            .Moves(0.7f, c => c.Sway(BODY, 9f).Squash("cap", 0.06f))
            .Attacks(c => c.Swell("cap", 1.3f), c => c.Deflate("cap", 1.3f)),
        new Creature("sporeling", Gait.Walks).Body()
            .Moves(0.5f, c => c.Hop(BODY, 0.05f).Pulse(BODY, 0.05f)),
        new Creature("slime", Gait.Oozes).Body()
            .Moves(0.7f, c => c.Hop(BODY)),
        new Creature("slimelet", Gait.Oozes).Body()
            .Moves(0.45f, c => c.Hop(BODY, 0.1f)),
        new Creature("jelly", Gait.Flies).Part("arms", 0, 0).Body()
            .Moves(1.1f, c => c.Bob(BODY, 0.14f).Squash("body").Sway("arms", 10f))
            .Attacks(c => c.Swell("body", 1.3f), c => c.Deflate("body", 1.3f)),
        new Creature("crab", Gait.Walks).Part("legs", 0, -22).Part("cannon", -4, 0).Body().Pair("claw", 34, -16)
            .Moves(0.6f, c => c.Shiver(BODY, 0.03f, beats: 1).Flap("legs", 6f).Swing("claw", 14f))
            .Attacks(c => c.Swell("cannon", 1.35f).WindUp(BODY), c => c.Deflate("cannon", 1.35f)),
        new Creature("snapper", Gait.Walks).Part("legs", 0, -26).Part("tail", -30, 0).Body().Part("jaw", 4, -14)
            .Moves(0.45f, c => c.Flap("legs", 18f, beats: 1).Sway("tail", 18f).Sway("jaw", 7f))
            .Attacks(c => c.Rear().Cock("jaw", -35f), c => c.Lunge().Snap("jaw", -35f)),
        new Creature("frostling", Gait.Rolls).Pair("arm", 30, -4).Body()
            .Moves(0.5f, c => c.Hop(BODY, 0.08f).Beat("arm", 18f)),
        new Creature("wisp", Gait.Flies).Part("flame", 0, -14).Body()
            .Moves(0.9f, c => c.Bob(BODY, 0.12f).Flap("flame", 6f).Pulse("flame"))
            .Attacks(c => c.Swell("flame", 1.5f), c => c.Deflate("flame", 1.5f)),
        new Creature("scarab", Gait.Walks).Part("legs", 0, -6).Body()
            .Moves(0.3f, c => c.Sway(BODY, 3f).Flap("legs", 12f)),
        new Creature("cactus", Gait.Walks).Part("feet", 0, -32).Pair("arm", 26, -12).Body()
            .Moves(0.7f, c => c.Sway(BODY, 8f).Swing("arm", 12f))
            .Attacks(c => c.CockBoth("arm", -40f).Swell("body", 1.2f), c => c.SnapBoth("arm", -40f)),
        new Creature("scorpion", Gait.Walks).Part("tail", -30, -16).Body().Part("claw", 26, -26)
            .Moves(0.7f, c => c.Bob(BODY, 0.03f).Sway("tail", 8f).Flap("claw", 10f))
            .Attacks(c => c.Cock("tail", 40f).Shiver(BODY), c => c.Snap("tail", 40f)),
        new Creature("cogbot", Gait.Rolls).Part("wheel", 0, -32).Part("key", -28, 6).Body()
            .Moves(0.6f, c => c.Sway(BODY, 5f).Spin("wheel", -1f).ScaleY("key", 1f, -1f, 1f))
            .Attacks(c => c.WindUp(BODY), c => c.Strike(BODY)),
        new Creature("drone", Gait.Flies).Part("rotor", 0, 42).Body()
            .Moves(0.8f, c => c.Bob(BODY, 0.08f).Sway(BODY, 4f).ScaleX("rotor", 1f, 0.15f, 1f, 0.15f, 1f, 0.15f, 1f))
            .Attacks(c => c.Swell("body", 1.2f).Shiver(BODY), c => c.Deflate("body", 1.2f)),
        new Creature("sludger", Gait.Oozes).Body().Part("barrel", -14, -26)
            .Moves(1f, c => c.Squash("body").Sway("barrel", 6f))
            .Attacks(c => c.Cock("barrel", 28f), c => c.Snap("barrel", 28f)),
        new Creature("blowfly", Gait.Flies).Pair("wing", 8, 24).Body()
            .Moves(0.5f, c => c.Bob(BODY).Beat("wing", 20f, beats: 4)),
        new Creature("imp", Gait.Walks).Part("tail", -14, -26).Part("hair", 0, 22).Body()
            .Moves(0.4f, c => c.Hop(BODY, 0.06f).Sway("tail", 16f).Pulse("hair", 0.16f))
            .Attacks(c => c.Rear().Swell("hair", 1.6f), c => c.Lunge()),
        new Creature("cinder", Gait.Rolls).Part("flames", 0, 10).Body()
            .Moves(0.6f, c => c.Sway("body", 12f).Pulse("flames", 0.16f))
            .Attacks(c => c.Rear().Swell("flames", 1.6f), c => c.Lunge()),
        new Creature("watcher", Gait.Flies).Part("ring", 0, 6).Body()
            .Moves(2.4f, c => c.Bob(BODY, 0.12f).Spin("ring", 0.5f).Blink("body"))
            .Attacks(c => c.Swell("ring", 1.35f).Spin("ring", 0.5f), c => c.Deflate("ring", 1.35f)),
        new Creature("shade", Gait.Flies).Body().Pair("claw", 28, -8)
            .Moves(0.7f, c => c.Bob(BODY, 0.1f).Sway(BODY, 5f).Beat("claw", 20f)),
        new Creature("lesser_shade", Gait.Flies).Body()
            .Moves(0.8f, c => c.Bob(BODY, 0.12f).Sway(BODY, 10f)),
        new Creature("tiles_destroyer", Gait.Flies).Part("balloon", 0, 16).Body().Part("bomb", 26, -14)
            .Moves(1.4f, c => c.Bob(BODY, 0.12f).Sway("balloon", 7f).Sway("bomb", 14f))
            .Attacks(c => c.Cock("bomb", 80f), c => c.Snap("bomb", 80f)),
    ];
}
