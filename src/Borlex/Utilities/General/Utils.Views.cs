namespace Borlex.Utilities;

public static partial class Utils
{
    /// <summary>Plays an animator's state; resolves when it has played to its end or has been left.</summary>
    public static Promise PlayAnimation(this Animator animator, string stateName)
    {
        var promise = new Promise();
        animator.Enabled = true;
        animator.Play(stateName);
        StartRoutine(AwaitState(animator, Animator.StringToHash(stateName), promise));
        return promise;
    }

    /// <summary>Pops up a text that floats away by itself; without a text it asks for a second tap.</summary>
    public static void ShowFloatingText(SceneObject parent, string? text, bool fadeIn = false)
    {
        var floating = Game.BaseTemplates.FloatingTextTemplate.Instantiate(parent);
        floating.FadeIn = fadeIn;
        floating.Text = text;
    }

    /// <summary>Plays a particle template and destroys it after <paramref name="duration"/>, by default the effect's own.</summary>
    public static Promise PlayParticleAnimation(string path, SceneObject parent, Vector2 position = default, float duration = 0f, Vector2 scale = default)
    {
        var instance = Assets.Require<SceneObject>(path).Instantiate(parent);
        if (scale != Vector2.Zero)
            instance.LocalScale = scale;
        instance.LocalPosition = position;
        return Wait(duration == 0f ? instance.RequireComponent<ParticleSystem>().Duration : duration, instance, ignoreTimeScale: false)
            .Then(() => instance.Destroy());
    }

    public static void ForceRebuildLayoutOnNextFrame(this UiRect rect) => NextFrame().Then(() =>
    {
        if (rect.Exists())
            Layout.Rebuild(rect);
    });

    /// <summary>Scrolls so that the item's centre comes to the centre of the viewport.</summary>
    public static void CenterToItem(Component item, ScrollView scrollView) => scrollView.CenterOn(item.UiRect);

    /// <summary>A fit of n makes the sprite 1/n of the screen on that axis; 0 leaves the axis alone.</summary>
    public static void ResizeSpriteToScreen(SpriteRenderer sprite, Camera camera, int fitToScreenWidth = 1, int fitToScreenHeight = 1)
    {
        var full = camera.View.Size / sprite.Size;
        sprite.SceneObject.LocalScale = new Vector2(
            fitToScreenWidth == 0 ? 1f : full.X / fitToScreenWidth,
            fitToScreenHeight == 0 ? 1f : full.Y / fitToScreenHeight);
    }

    /// <summary>The edges count as on the screen.</summary>
    public static bool IsPositionOutOfScreen(Vector2 position) => !IsPointInViewPort(position);

    public static bool IsPointInViewPort(Vector2 position) => Game.MainCamera.View.Contains(position);

    /// <summary>Zero while the pointer is outside the screen.</summary>
    public static Vector2 GetMouseWorldPoint() => Input.PointerPosition is { X: >= 0f, Y: >= 0f } point && point.X < Screen.Width && point.Y < Screen.Height
        ? Game.MainCamera.ScreenToWorldPoint(point)
        : Vector2.Zero;

    private static IEnumerator<Yield> AwaitState(Animator animator, int state, Promise promise)
    {
        while (animator.Exists() && animator.CurrentState.Hash != state)
            yield return Yield.Frame;
        while (animator.Exists() && animator.CurrentState.Hash == state && animator.CurrentState.NormalizedTime < 1f)
            yield return Yield.Frame;
        promise.ResolveOnce();
    }
}
