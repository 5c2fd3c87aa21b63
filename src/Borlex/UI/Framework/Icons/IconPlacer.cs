using System.Runtime.CompilerServices;

namespace Borlex.UI;

/// <summary>Puts pictures into images and sprite renderers, by asset path or by address.</summary>
public static partial class IconPlacer
{
    private static readonly ConditionalWeakTable<Image, object> LatestLoads = new();

    /// <summary>
    /// A missing picture is only a warning; with <paramref name="hideIfNull"/> an image hidden for the load stays hidden.
    /// </summary>
    public static Promise LoadFromAssets(
        this Image? img, string? path, bool preserveAspect = true, bool hideIfNull = true, bool needCache = true, bool hideWhenLoad = true) =>
        LoadIntoImage(img, path, preserveAspect, hideIfNull, needCache, hideWhenLoad);

    public static Promise LoadFromAssets(UiRect rect, string? path) => LoadFromAssets(rect.GetOrAddComponent<Image>(), path);

    public static Promise LoadFromAssets(SpriteRenderer? spriteRenderer, string? path, bool hideWhenLoad = true)
    {
        if (!spriteRenderer.Exists())
            return Promise.Rejected();

        SetShown(spriteRenderer, false, when: hideWhenLoad);
        return LoadSprite(path, needCache: false).Then(sprite =>
        {
            spriteRenderer.Sprite = sprite ?? spriteRenderer.Sprite;
            SetShown(spriteRenderer, true, when: hideWhenLoad);
        });
    }

    public static Promise LoadItemImage(this Image? img, Item item, bool needCache = true) =>
        LoadFromAssets(img, item.IconPath, needCache: needCache);

    /// <summary>Stays pending when the image is gone before the picture arrives.</summary>
    public static Promise LoadTexture(Image img, string? url, bool useCache = true, bool setBackToAlpha = true) =>
        Download(img, url, useCache, setBackToAlpha, sprite =>
        {
            (img.KeepAspect, img.Sprite) = (true, sprite);
            SetShown(img, true, when: setBackToAlpha && sprite != null);
        });

    public static Promise LoadTexture(SpriteRenderer spriteRenderer, string? url, bool useCache = true, bool setBackToAlpha = true) =>
        Download(spriteRenderer, url, useCache, setBackToAlpha, sprite =>
        {
            spriteRenderer.Sprite = sprite;
            SetShown(spriteRenderer, true, when: setBackToAlpha);
        });

    public static void LoadAvatar(this Image image, string? url)
    {
        if (Uri.IsWellFormedUriString(url, UriKind.Absolute))
            LoadTexture(image, url);
    }

    /// <summary>Loads an icon into an image that may be faded, and resolves with its sprite.</summary>
    internal static Promise<Sprite?> LoadKeepingAlpha(Image img, string? path)
    {
        // An image at 0 is hidden by an earlier load, not faded.
        var alpha = img.Color.A > 0f ? img.Color.A : 1f;
        return LoadIntoImage(img, path).Then(isShown =>
        {
            if (isShown)
                img.Color = img.Color.WithAlpha(img.Color.A * alpha);
            return Promise.Resolved(img.Sprite);
        });
    }

    /// <summary>Drops the loads still under way for the image, for when it is to show no picture of its own.</summary>
    internal static void ForgetLoads(Image? img)
    {
        if (img != null)
            LatestLoads.Remove(img);
    }

    /// <summary>
    /// Resolves with whether the picture went in: a load that a later one for the same image has overtaken changes nothing,
    /// as a cached picture arrives at once and an uncached one only in a later frame.
    /// </summary>
    private static Promise<bool> LoadIntoImage(
        Image? img, string? path, bool preserveAspect = true, bool hideIfNull = true, bool needCache = true, bool hideWhenLoad = true)
    {
        if (!img.Exists())
            return Promise.Rejected<bool>();

        var request = new object();
        LatestLoads.AddOrUpdate(img, request);
        SetShown(img, false, when: hideWhenLoad);
        return LoadSprite(path, needCache).Map(sprite =>
        {
            if (!img.Exists() || !LatestLoads.TryGetValue(img, out var latest) || latest != request)
                return false;

            if (sprite != null)
                (img.KeepAspect, img.Sprite) = (preserveAspect, sprite);
            SetShown(img, true, when: hideWhenLoad && (sprite != null || !hideIfNull));
            return true;
        });
    }

    private static Promise<Sprite?> LoadSprite(string? path, bool needCache) =>
        AssetsManager.Instance.Create<Sprite>(path, null, needCache).Tap(sprite =>
        {
            if (sprite == null)
                GameLogger.Warning("No image " + path);
        });

    private static Promise Download(IColored target, string? url, bool useCache, bool hide, Action<Sprite?> show)
    {
        if (string.IsNullOrEmpty(url))
            return Promise.Resolved();

        SetShown(target, false, when: hide);
        return LocalFileLoader.GetSprite(url, useCache).Then(sprite =>
        {
            if (!target.SceneObject.Exists())
                return new Promise();

            show(sprite);
            return Promise.Resolved();
        });
    }

    private static void SetShown(IColored target, bool shown, bool when)
    {
        if (when)
            target.Color = target.Color.WithAlpha(shown ? 1f : 0f);
    }
}
