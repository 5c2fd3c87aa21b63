namespace Borlex.Gameplay;

/// <summary>The floor under the ground, and the dimmed rim of it around the map.</summary>
public sealed class PlayfieldBackgroundView : Component
{
    public const int BORDER_WIDTH = 5;
    public const string ROOT_PATH = "img/back";

    [Authored] internal SpriteRenderer _backSprite = null!;
    [Authored] internal SpriteRenderer _backFogSprite = null!;

    public static string GetBackgroundPath(int id) => $"{ROOT_PATH}/{id}";

    public void Init()
    {
        if (GetComponentInParent<PlayfieldView>()?.Stats.Map.Data is not { } layout)
            return;

        var sprite = Assets.Load<Sprite>(GetBackgroundPath(layout.BackgroundPatternId));
        var size = new Vector2(layout.Width, layout.Height);
        Lay(_backSprite, margin: 0);
        Lay(_backFogSprite, BORDER_WIDTH);

        // The floor is opaque, so the rim need only be drawn outside it.
        _backFogSprite.Covered = sprite == null ? null : new Rect(-size * sprite.Pivot, size);

        void Lay(SpriteRenderer renderer, int margin)
        {
            renderer.Sprite = sprite;
            renderer.Size = size + new Vector2(2 * margin);
            renderer.SceneObject.LocalPosition = (size - Vector2.One) / 2f;
        }
    }
}
