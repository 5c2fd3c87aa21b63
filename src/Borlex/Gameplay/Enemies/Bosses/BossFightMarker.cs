namespace Borlex.Gameplay;

/// <summary>The blinking outline that shows where an arena's fence will rise.</summary>
public sealed class BossFightMarker : Component
{
    private const string PATH = "Enemies/Boss/BossFightMarker";
    private const float BLINK_ALPHA = 0.5f;
    private const float BLINK_TIME = 0.3f;
    private const float WARNING_TIME = 3;

    [Authored] internal SpriteRenderer _border = null!;

    /// <summary>Is scaled to the inside of the arena.</summary>
    [Authored] internal SceneObject _collidersHolder = null!;

    /// <summary>Resolves when the warning is over.</summary>
    public static Promise Of(PlayfieldView playfield, Vector2 center, Vector2 size) =>
        AssetsManager.Instance.Create<BossFightMarker>(PATH, playfield.Ground.SceneObject).Then(marker =>
        {
            if (marker == null)
                return null;

            var outline = Vector2.Min(size + Vector2.One, new Vector2(playfield.Ground.Width, playfield.Ground.Height));
            marker.SceneObject.LocalPosition = center;
            // The outline blinks over a steady glow of the same size.
            foreach (var frame in marker._border.SceneObject.GetComponentsInChildren<SpriteRenderer>())
                frame.Size = outline;
            marker._collidersHolder.LocalScale = outline - new Vector2(2);
            return marker.Show();
        });

    public Promise Show()
    {
        _border.Color = _border.Color.WithAlpha(0);
        _border.TweenAlpha(BLINK_ALPHA, BLINK_TIME).SetLoops(Tween.FOREVER, LoopType.Yoyo).SetLink(_border);
        return Utils.WaitWhileIsPlaying(WARNING_TIME).Then(_border.SceneObject.Destroy);
    }
}
