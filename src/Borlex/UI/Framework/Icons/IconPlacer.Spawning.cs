/*
 * Creates new UI images, from items, sprites, paths or addresses, and converts sprite renderers
 * into UI images. The spawning methods mostly end in NewImage, which centres an image on its
 * parent and keeps its aspect. The two Transform methods build on CloneAndAddImage: one walks the
 * whole tree, the other only the direct children. Both leave the source objects as they are,
 * whereas FixPositionsInSpriteRendererers rearranges the objects it is given.
 */
namespace Borlex.UI;

public static partial class IconPlacer
{
    private static readonly Vector2 IconSize = new(128f);

    /// <summary>Stays pending when the new image is gone before the picture arrives.</summary>
    public static Promise<Image> SpawnIcon(Item? item, SceneObject parent)
    {
        if (item == null)
        {
            Log.Error("No item");
            return Promise.Rejected<Image>();
        }

        var image = NewImage("Icon", parent, null, IconSize);
        // The image exists at once, still without a picture; only the promise waits for the load.
        return LoadItemImage(image, item).Then(() => image.Exists() ? Promise.Resolved(image) : new Promise<Image>());
    }

    public static Image SpawnIcon(Image? image, SceneObject parent)
    {
        // A missing source is logged but not fatal: the caller still gets an icon, without a
        // sprite.
        if (!image.Exists())
            Log.Error("No image");
        return NewImage("Icon", parent, image?.Sprite, IconSize);
    }

    public static UiRect? InstantiateSpriteInsideTransform(SceneObject? t, Sprite? sprite) =>
        t.Exists() && sprite != null ? NewImage(sprite.Name, t, sprite, sprite.Rect.Size).UiRect : null;

    /// <summary>
    /// The parent is checked when the sprite arrives, so one destroyed during the load gives null
    /// instead of a new image.
    /// </summary>
    public static Promise<UiRect?> LoadAndInstantiateSpriteInsideTransform(SceneObject? t, string path) =>
        AssetsManager.Instance.Loader.LoadAndCache<Sprite>(path).Map(sprite => InstantiateSpriteInsideTransform(t, sprite));

    public static Promise<UiRect?> LoadAndInstantiateTexture(UiRect rect, string? url, bool useCache = true) => string.IsNullOrEmpty(url)
        ? Promise.Rejected<UiRect?>(new ArgumentException("LoadAndInstantiateTexture: Empty or null url"))
        : LocalFileLoader.GetSprite(url, useCache)
            .Map(sprite => InstantiateSpriteInsideTransform(rect, sprite)?.With(made => made.Name = url));

    /// <summary>Shows a whole template in place of an image.</summary>
    public static Promise LoadEmblem(Image? image, string path)
    {
        if (!image.Exists())
            return Promise.Rejected();

        // Only the image component is switched off; its object stays as the parent of the emblem.
        image.Enabled = false;
        image.SceneObject.DestroyAllChildren();
        return AssetsManager.Instance.Create<UiRect>(path, image.SceneObject, false).Then(emblem =>
        {
            // Anchors at opposite corners with zero offsets stretch the emblem over the whole
            // image, whatever its size.
            emblem?.AnchorMin = Vector2.Zero;
            emblem?.AnchorMax = Vector2.One;
            emblem?.SetOffsets(Vector2.Zero, Vector2.Zero);
        });
    }

    /// <summary>Makes every sprite renderer under an object its direct child, in drawing order.</summary>
    public static void FixPositionsInSpriteRendererers(SceneObject parent, bool changeInactive)
    {
        // The search is depth first and the sort is stable, so equals keep their order in the tree.
        var renderers = parent.GetComponentsInChildren<SpriteRenderer>()
            .Where(renderer => renderer.SceneObject != parent && (!changeInactive || renderer.SceneObject.ActiveSelf))
            .OrderBy(renderer => (renderer.SortingLayer, renderer.SortingOrder));
        // OrderBy reads its whole source before it yields the first renderer, so reparenting here
        // cannot disturb the search. Sending each in turn to the end leaves the children in sorted
        // order.
        foreach (var renderer in renderers)
        {
            renderer.SceneObject.SetParent(parent, keepWorldPose: true);
            renderer.SceneObject.SetAsLastSibling();
        }
    }

    /// <summary>A UI twin of one object, with an image when it has a sprite.</summary>
    public static UiRect CloneAndAddImage(SceneObject target, SceneObject parent)
    {
        var clone = new UiRect(target.Name, parent) { LocalPosition = target.LocalPosition, LocalScale = target.LocalScale };
        var renderer = target.GetComponent<SpriteRenderer>();
        // A UI rectangle's own size wins, then the sprite's, then the default of a new rectangle.
        clone.Size = (target as UiRect)?.Size ?? renderer?.Sprite?.Size ?? clone.Size;
        if (renderer != null)
            clone.Add(new Image { Sprite = renderer.Sprite });
        return clone;
    }

    /// <summary>A UI twin of a whole tree of sprites; null when it has none.</summary>
    public static UiRect? TransformSpriteRenderersToImages(SceneObject target, SceneObject parent)
    {
        if (!target.ActiveSelf)
            return null;

        var clone = CloneAndAddImage(target, parent);
        // The list is needed because each enumeration would create the clones again. Inactive or
        // spriteless branches return null and are dropped by OfType.
        var children = target.Children.Select(child => TransformSpriteRenderersToImages(child, clone)).OfType<UiRect>().ToList();
        if (clone.GetComponent<Image>() != null)
            return clone;

        if (children.Count == 0)
        {
            // The clone had to exist first as parent for its children, so an empty branch is
            // cleaned up afterwards.
            clone.Destroy();
            return null;
        }

        // The origin counts too: one 20 by 20 child at (50, 0) gives a size of 60 by 20, not 20 by
        // 20.
        clone.Size = Around(children.Select(child => Rect.FromCenter(child.LocalPosition, child.Size))).Size;
        return clone;
    }

    /// <summary>A UI twin of an object and the sprites among its direct children.</summary>
    public static UiRect? TransformSpriteRenderersToImagesFlat(SceneObject target, SceneObject parent)
    {
        if (!target.ActiveSelf)
            return null;

        var clone = CloneAndAddImage(target, parent);
        var children = target.Children
            .Where(child => child.ActiveSelf && child.GetComponent<SpriteRenderer>() != null)
            .Select(child => CloneAndAddImage(child, clone))
            .ToList();
        // Unlike the tree version, this returns the clone even when it has neither an image nor
        // children.
        if (children.Count == 0 || clone.GetComponent<Image>() != null)
            return clone;

        var box = Around(children.Select(child => Rect.FromCenter(child.LocalPosition, child.Size * Vector2.Abs(child.LocalScale))));
        clone.Size = box.Size;
        // Shifts the children so that their box is centred on the clone: with a box from 0 to 60
        // across, a child at 50 moves to 20.
        children.ForEach(child => child.LocalPosition -= box.Center);
        return clone;
    }

    /// <summary>The box around some rectangles and the origin.</summary>
    private static Rect Around(IEnumerable<Rect> rects) => rects.Aggregate(default(Rect), (box, rect) => box.Union(rect));

    private static Image NewImage(string name, SceneObject parent, Sprite? sprite, Vector2 size) =>
        new UiRect(name, parent) { Size = size, LocalPosition = Vector2.Zero }.Add(new Image { Sprite = sprite, KeepAspect = true });
}
