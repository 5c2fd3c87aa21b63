/*
 * The avatar and asset path loads return a resolved promise without touching the image.
 */
namespace Borlex.UI;

// TODO: load pictures into images.
public static class IconPlacer
{
    public static Promise LoadAvatar(this Image image, string? url) => Promise.Resolved();

    public static Promise LoadFromAssets(this Image image, string path, bool hideWhenLoad = false) => Promise.Resolved();
}
