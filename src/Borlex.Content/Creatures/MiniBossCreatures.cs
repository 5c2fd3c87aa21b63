/*
 * Describes the elites between the bosses, built from the same chains as other creatures. Each has
 * one attack, so only preparation_0 and attack_0 are made for it. Where the strike is a Lunge
 * after Rear, the figure starts from the 0.15 it had backed off.
 */
using static Borlex.Content.Creature;

namespace Borlex.Content;

/// <summary>The elites that plough through the ground between the bosses.</summary>
internal static class MiniBossCreatures
{
    /// <summary>
    /// The ogre raises one arm of its pair, so it spells out "armRight". The dozer's smoke rises
    /// 0.25 and fades within each loop, so the restart looks like a new puff.
    /// </summary>
    [TemplateFamily]
    private static IEnumerable<TemplateEntry> Looks() =>
    [
        new Creature("tunneler", Gait.Walks).Body().Pair("claw", 66, -4)
            .Moves(0.6f, c => c.Sway(BODY, 4f).Swing("claw", 22f))
            .Attacks(c => c.Rear(8f).CockBoth("claw", 80f), c => c.Lunge().SnapBoth("claw", 80f)),
        new Creature("shroom_brute", Gait.Walks).Body().Part("cap", 0, 30).Pair("fist", 54, -4)
            .Moves(0.9f, c => c.Sway(BODY, 5f).Swing("fist", 14f).Squash("cap", 0.03f))
            .Attacks(c => c.Swell("cap", 1.3f).CockBoth("fist", 60f), c => c.Deflate("cap", 1.3f)),
        new Creature("yeti", Gait.Walks).Body().Pair("arm", 66, 14)
            .Moves(0.7f, c => c.Hop(BODY, 0.08f).Swing("arm", 16f))
            .Attacks(c => c.WindUp(BODY).CockBoth("arm", 120f), c => c.Lunge().SnapBoth("arm", 120f)),
        new Creature("dozer", Gait.Rolls).Part("smoke", -58, 96).Body().Part("blade", 30, -24)
            .Moves(0.6f, c => c.Shiver(BODY, 0.015f).Sway("blade", 3f).MoveY("smoke", 0f, 0.25f).FadeOut("smoke"))
            .Attacks(c => c.Rear(7f).Cock("blade", 28f).Swell("smoke", 2f), c => c.Lunge().Snap("blade", 28f)),
        new Creature("slag_ogre", Gait.Walks).Body().Pair("arm", 72, 34)
            .Moves(1f, c => c.Sway(BODY, 4f).Swing("arm", 12f))
            .Attacks(c => c.Cock("armRight", 150f).Cock(BODY, 8f), c => c.Snap("armRight", 150f)),
    ];
}
