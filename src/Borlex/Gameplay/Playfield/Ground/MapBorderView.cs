/*
 * Fits four stretched pieces around a grid whose cells are centred on whole coordinates. Init sets
 * the geometry from the map's size and then calls SetBorderId for the art, which can also be
 * swapped alone later.
 */
namespace Borlex.Gameplay;

/// <summary>Draws and closes the four edges of a map. Each piece carries a box collider beside its renderer.</summary>
public sealed class MapBorderView : Component
{
    public const string ROOT_PATH = "img/border/";

    [Authored] internal SpriteRenderer _borderLeft = null!;
    [Authored] internal SpriteRenderer _borderRight = null!;
    [Authored] internal SpriteRenderer _borderTop = null!;
    [Authored] internal SpriteRenderer _borderBottom = null!;

    public void Init(int width, int height, int borderId)
    {
        // A map 10 wide spans -0.5 to 9.5, so its middle is 4.5 and the left piece, centred on -1,
        // ends exactly at its edge.
        var middle = new Vector2(width - 1, height - 1) / 2f;
        // The two extra cells of height close the corners.
        Place(_borderLeft, middle with { X = -1 }, new Vector2(1, height + 2));
        Place(_borderRight, middle with { X = width }, new Vector2(1, height + 2));
        Place(_borderTop, middle with { Y = height }, new Vector2(width, 1));
        Place(_borderBottom, middle with { Y = -1 }, new Vector2(width + 2, 1));
        SetBorderId(borderId);
    }

    public void SetBorderId(int id)
    {
        _borderLeft.Sprite = _borderRight.Sprite = Assets.Load<Sprite>($"{ROOT_PATH}{id}v");
        _borderTop.Sprite = _borderBottom.Sprite = Assets.Load<Sprite>($"{ROOT_PATH}{id}h");
    }

    private static void Place(SpriteRenderer piece, Vector2 position, Vector2 size)
    {
        piece.SceneObject.LocalPosition = position;
        piece.Size = piece.SceneObject.RequireComponent<BoxCollider>().Size = size;
    }
}
