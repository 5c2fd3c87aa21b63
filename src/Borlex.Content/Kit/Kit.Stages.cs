namespace Borlex.Content;

public static partial class Kit
{
    extension(UiRect parent)
    {
        /// <summary>Room for a prize, among rays and sparkles.</summary>
        public UiRect Stage(Color light)
        {
            var stage = parent.Box(500f, 460f).Named("Stage");
            stage.Rays(light.WithAlpha(0.3f), 1100f);
            stage.Sparkles(760f, 460f);
            return stage;
        }

        /// <summary>Gives this very rectangle clips that a window's code plays by name.</summary>
        public AnimatorAnimationController Animated(params AnimationClip[] clips) =>
            parent.Animate(clips).SceneObject.AddComponent<AnimatorAnimationController>();
    }
}
