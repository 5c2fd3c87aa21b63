namespace Borlex.Content;

/// <summary>
/// Motions that many templates share. Each adds its tracks to a clip, so they chain:
/// <c>AnimationClip.Loop("move", 0.6f).Bob("Body").Flap("WingLeft").Flap("WingRight", -30f)</c>.
/// </summary>
public static class StockClips
{
    private const string DIRECTION = "direction";
    private const float FULL_TURN = 360f;

    extension(AnimationClip clip)
    {
        /// <summary>Floats up and back.</summary>
        public AnimationClip Bob(string target, float height = 0.06f) => clip.MoveY(target, 0f, height, 0f);

        /// <summary>Jumps and lands, squashing on the ground.</summary>
        public AnimationClip Hop(string target, float height = 0.18f) => clip
            .MoveY(target, (0.15f, 0f), (0.5f, height, Ease.OutQuad), (0.85f, 0f, Ease.InQuad))
            .ScaleX(target, (0f, 1.14f), (0.3f, 0.92f), (0.8f, 1f), (1f, 1.14f))
            .ScaleY(target, (0f, 0.86f), (0.3f, 1.1f), (0.8f, 1f), (1f, 0.86f));

        /// <summary>Widens and narrows at an even volume.</summary>
        public AnimationClip Squash(string target, float amount = 0.08f) =>
            clip.ScaleX(target, 1f + amount, 1f - amount, 1f + amount).ScaleY(target, 1f - amount, 1f + amount, 1f - amount);

        public AnimationClip Pulse(string target, float amount = 0.1f) => clip.Scale(target, 1f, 1f + amount, 1f);

        /// <summary>Turns evenly, counter-clockwise; whole turns loop.</summary>
        public AnimationClip Spin(string target, float turns = 1f) => clip.Rotate(target, (0f, 0f), (1f, turns * FULL_TURN, Ease.Linear));

        /// <summary>Rocks from side to side, as in a waddle.</summary>
        public AnimationClip Sway(string target, float degrees = 6f) => clip.Flap(target, degrees, beats: 1);

        /// <summary>Swings a wing, leg or jaw about its pivot. Give its twin the opposite angle.</summary>
        public AnimationClip Flap(string target, float degrees = 30f, int beats = 2) => clip.Rotate(target, Swings(degrees, beats));

        public AnimationClip Shiver(string target, float distance = 0.03f, int beats = 6) => clip.MoveX(target, Swings(distance, beats));

        /// <summary>Dims and brightens.</summary>
        public AnimationClip Glow(string target, float lowestAlpha = 0.4f) => clip.Fade(target, 1f, lowestAlpha, 1f);

        /// <summary>Shuts an eye for a moment near the clip's end.</summary>
        public AnimationClip Blink(string target) => clip.ScaleY(target, (0.86f, 1f), (0.92f, 0.1f), (0.98f, 1f));

        public AnimationClip PopIn(string target) => clip.Scale(target, (0f, 0f), (1f, 1f, Ease.OutBack));

        public AnimationClip PopOut(string target) => clip.Scale(target, (0f, 1f), (1f, 0f, Ease.InBack));

        public AnimationClip FadeIn(string target) => clip.Fade(target, 0f, 1f);

        public AnimationClip FadeOut(string target) => clip.Fade(target, 1f, 0f);

        /// <summary>Crouches and trembles before an attack.</summary>
        public AnimationClip WindUp(string target) => clip.ScaleX(target, 1f, 1.18f).ScaleY(target, 1f, 0.8f).Shiver(target);

        /// <summary>Springs up from a crouch and settles.</summary>
        public AnimationClip Strike(string target) => clip
            .ScaleX(target, (0f, 1.18f), (0.25f, 0.85f, Ease.OutQuad), (1f, 1f, Ease.OutBack))
            .ScaleY(target, (0f, 0.8f), (0.25f, 1.22f, Ease.OutQuad), (1f, 1f, Ease.OutBack));

        /// <summary>Kicks a barrel that points up back, and lets it return.</summary>
        public AnimationClip Recoil(string target, float distance = 0.12f) =>
            clip.MoveY(target, (0f, 0f), (0.15f, -distance, Ease.OutQuad), (1f, 0f));

        /// <summary>Flattens and fades away.</summary>
        public AnimationClip Splat(string target) => clip
            .ScaleX(target, (0f, 1f), (1f, 1.5f, Ease.OutCubic))
            .ScaleY(target, (0f, 1f), (0.2f, 1.2f), (1f, 0.1f, Ease.OutCubic))
            .Fade(target, (0.4f, 1f), (1f, 0f));
    }

    // A unit's "direction" is in degrees, clockwise from up.
    extension(AnimatorController controller)
    {
        /// <summary>Turns art that points up to the unit's direction.</summary>
        public AnimatorController TurnWithDirection(string target, float secondsPerTurn = 0.4f) =>
            controller.Drive(DIRECTION, 0f, FULL_TURN, AnimationClip.Loop("turn", secondsPerTurn).Spin(target, -1f));

        /// <summary>Mirrors art that faces right while the unit heads left.</summary>
        public AnimatorController FaceDirection(string target) =>
            controller.Drive(DIRECTION, 0f, FULL_TURN, AnimationClip.Loop("face", 0.5f).ScaleX(target, (0.5f, 1f), (0.5f, -1f)));
    }

    /// <summary>Gives the object an animator that starts in the first clip; one loop is all that an ornament needs.</summary>
    public static Animator Animate(this SceneObject node, params AnimationClip[] states) => node.Animate(new AnimatorController(states));

    public static Animator Animate(this SceneObject node, AnimatorController controller) =>
        node.Add(new Animator { Controller = controller });

    private static Keyframe[] Swings(float reach, int beats) =>
        [.. Enumerable.Range(0, beats * 2 + 1).Select(swing => (Keyframe)(swing % 2 == 0 ? -reach : reach))];
}
