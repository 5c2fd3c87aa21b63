using static Borlex.Content.Creature;

namespace Borlex.Content;

/// <summary>The motions that creatures share, beside the <see cref="StockClips"/>.</summary>
internal static class CreatureMotions
{
    extension(AnimationClip clip)
    {
        /// <summary>Swings both limbs of a pair together, as wings.</summary>
        public AnimationClip Beat(string pair, float degrees, int beats = 1) =>
            clip.Flap(pair + LEFT, degrees, beats).Flap(pair + RIGHT, degrees, beats);

        /// <summary>Swings the limbs of a pair in turn, as arms.</summary>
        public AnimationClip Swing(string pair, float degrees) => clip.Sway(pair + LEFT, degrees).Sway(pair + RIGHT, -degrees);

        /// <summary>Draws a part back, counter-clockwise, and holds it there.</summary>
        public AnimationClip Cock(string part, float degrees) => clip.Rotate(part, (0f, 0f), (0.7f, degrees, Ease.OutCubic));

        /// <summary>Throws a cocked part past its rest, and lets it settle.</summary>
        public AnimationClip Snap(string part, float degrees) => clip.Rotate(part, (0f, degrees), (0.25f, -degrees / 3f, Ease.OutQuad), (1f, 0f));

        public AnimationClip CockBoth(string pair, float degrees) => clip.Cock(pair + LEFT, degrees).Cock(pair + RIGHT, degrees);

        public AnimationClip SnapBoth(string pair, float degrees) => clip.Snap(pair + LEFT, degrees).Snap(pair + RIGHT, degrees);

        public AnimationClip Swell(string part, float factor) => clip.Scale(part, (0f, 1f), (1f, factor, Ease.OutQuad));

        public AnimationClip Deflate(string part, float factor) => clip.Scale(part, (0f, factor), (0.3f, 0.88f, Ease.OutQuad), (1f, 1f));

        /// <summary>Backs off and rears up before a charge.</summary>
        public AnimationClip Rear(float degrees = 14f) => clip.Cock(BODY, degrees).MoveX(BODY, 0f, -0.15f).Shiver(BODY);

        public AnimationClip Lunge() => clip.Snap(BODY, -12f).MoveX(BODY, (0f, -0.15f), (0.3f, 0.2f, Ease.OutQuad), (1f, 0f));

        /// <summary>Jumps up before a slam.</summary>
        public AnimationClip Leap(float height) => clip.MoveY(BODY, (0.2f, 0f), (0.85f, height, Ease.OutQuad), (1f, 0f, Ease.InQuad));

        /// <summary>The magenta glow that every attack shows first.</summary>
        public AnimationClip Warn() => clip.Show(WARNING, 1f, 1f).Fade(WARNING, 0.1f, 0.7f, 0.45f, 1f).Scale(WARNING, 1.25f, 0.9f);

        public AnimationClip Arrive(Gait gait) => gait switch
        {
            Gait.Flies => clip.MoveY(BODY, (0f, 1f), (1f, 0f, Ease.OutCubic)).FadeIn(BODY).FadeIn(SHADOW),
            Gait.Rolls => clip.PopIn(BODY).Rotate(BODY, 40f, 0f).FadeIn(SHADOW),
            Gait.Oozes => clip.ScaleX(BODY, 0.2f, 1.5f, 1f).ScaleY(BODY, (0f, 0f), (0.4f, 0.2f), (1f, 1f, Ease.OutBack)).FadeIn(SHADOW),
            _ => clip.ScaleX(BODY, 0.5f, 0.85f, 1f).ScaleY(BODY, (0f, 0f), (1f, 1f, Ease.OutBack)).Shiver(BODY).FadeIn(SHADOW),
        };

        public AnimationClip Vanish(Gait gait) => gait == Gait.Flies
            ? clip.ScaleX(BODY, 1f, 1.2f, 0f).ScaleY(BODY, 1f, 0.8f, 1.6f).FadeOut(SHADOW)
            : clip.ScaleY(BODY, (0f, 1f), (1f, 0f, Ease.InBack)).Shiver(BODY).FadeOut(SHADOW);

        public AnimationClip Perish(Gait gait) => (gait switch
        {
            Gait.Flies => clip.MoveY(BODY, 0f, -0.3f).Rotate(BODY, 0f, 110f).PopOut(BODY),
            Gait.Rolls => clip.Scale(BODY, 1f, 1.4f).Shiver(BODY).FadeOut(BODY),
            Gait.Oozes => clip.Splat(BODY),
            _ => clip.MoveY(BODY, 0f, 0.4f, 0.3f).Rotate(BODY, 0f, 70f).PopOut(BODY),
        }).FadeOut(SHADOW);

        /// <summary>An elite's end: it shakes, swells and sinks.</summary>
        public AnimationClip Collapse() => clip.Shiver(BODY, 0.08f, beats: 12)
            .ScaleX(BODY, (0f, 1f), (0.65f, 1.12f), (1f, 1.5f, Ease.InQuad))
            .ScaleY(BODY, (0f, 1f), (0.65f, 1.15f), (1f, 0.05f, Ease.InQuad))
            .Fade(BODY, (0.7f, 1f), (1f, 0f))
            .Fade(SHADOW, (0.7f, 1f), (1f, 0f));
    }
}
