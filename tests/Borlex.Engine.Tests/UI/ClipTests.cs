/*
 * Checks that a renderer leaves out pictures that a scroll view hides. Each picture has a texture
 * of its own, and the slots that the texture holds after a draw tell whether it was drawn. One
 * renderer draws both frames, before and after the scroll.
 */
using SkiaSharp;

namespace Borlex.Engine.Tests;

public sealed class ClipTests : UiTest
{
    [Fact]
    public void What_a_viewport_hides_is_not_drawn_until_it_scrolls_into_view()
    {
        var list = List(1200f);
        var (shown, hidden) = (Picture(list.Content, -100f), Picture(list.Content, -700f));
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var renderer = new FrameRenderer(null);

        renderer.Draw(surface);
        Assert.Equal((1, 0), (shown.Sprite!.Texture.Slots.Count, hidden.Sprite!.Texture.Slots.Count));

        list.Content.AnchoredPosition = new Vector2(0f, 600f);
        // Scrolled by 600, the second picture stands where the first one was: -700 + 600 = -100.
        renderer.Draw(surface);
        Assert.Single(hidden.Sprite.Texture.Slots);
    }

    private static Image Picture(UiRect content, float y)
    {
        var image = Box(content, 200f, 200f).Add(new Image { Sprite = new Sprite(Texture.Solid(4, 4, Color.Red)) });
        image.UiRect.AnchorMin = image.UiRect.AnchorMax = Anchor.Top;
        image.UiRect.AnchoredPosition = new Vector2(0f, y);
        return image;
    }
}
