/*
 * Adds a gallery page per showcase, passing the veteran host as a factory, not an instance.
 */
using Borlex.Harness;

namespace Borlex.DevTools;

internal static class ShowcasePages
{
    [GalleryPages]
    private static void Pages(Gallery gallery)
    {
        foreach (var showcase in Showcase.All)
            gallery.Page(showcase.Name, () => GameHost.Veteran(), showcase.Show);
    }
}
