/*
 * Opens the menu in a prepared state and checks where small pieces are drawn by comparing their
 * rectangles. Each test calls Show first, since Menu reads the running game through the static
 * Game, and holds the returned host in a using so that it is disposed when the test ends. World
 * rectangles go through Canvas, which divides by the root's scale, so limits such as 12 or 40 do
 * not depend on how large the canvas is drawn.
 */
using Borlex.Content;

namespace Borlex.Tests.UI;

/// <summary>Where the menu's small pieces stand: the energy's time, a chapter's resistance, the shop's badges.</summary>
public sealed class MenuLayoutTests
{
    // The top bar's picture ends in a dark line and a highlight this high.
    private const float BAR_LINE = 12f;

    private static MainHud Menu => Game.HUD.Content!.MainMenu;

    [Fact]
    public void The_time_to_the_next_energy_reads_large_above_the_top_bar_s_bottom_line()
    {
        using var game = Show(nameof(MainScreen) + "_refilling");
        var time = ((EnergyPanel)Menu.EnergyPanel)._time;
        var bar = Menu.TopPanel.GetComponentsInChildren<Image>().Single(image => image.Sprite == Art.At("UI/Menu/TabBar")).UiRect;

        Assert.True(time.SceneObject.ActiveInHierarchy);
        Assert.InRange(Drawn(time), TextLabel.SMALLEST_SIZE, float.MaxValue);
        Assert.True(Canvas(Text(time)).YMin >= Canvas(bar.WorldRect).YMin + BAR_LINE, "The time runs into the bar's bottom line.");
    }

    [Fact]
    public void A_chapter_s_resistance_stands_after_its_name()
    {
        using var game = Show(nameof(MainScreen));
        var location = Menu.CurrentLocationView;
        var (name, resist) = (Canvas(Text(location._caption)), Canvas(((UiRect)location._resistIcon!.SceneObject.Parent!).WorldRect));

        Assert.True(resist.Center.Y > name.YMin && resist.Center.Y < name.YMax, $"The resistance at {resist} is not level with {name}.");
        // A negative gap would mean that the icon overlaps the name, so the range rejects that as
        // well as an icon set too far off.
        Assert.InRange(resist.XMin - name.XMax, 0f, 40f);
    }

    // A badge may stand astride its own button's edge, but not over the button beside it.
    [Theory]
    [InlineData(nameof(ShopScreen) + "_daily")]
    [InlineData(nameof(ShopScreen) + "_chests")]
    public void The_shop_s_badges_keep_off_the_buttons_beside_theirs(string showcase)
    {
        using var game = Show(showcase);
        var shop = Menu.GetScreen<ShopScreen>()!.SceneObject;
        var buttons = shop.GetComponentsInChildren<Component>().Where(button => button is IPointerClickHandler)
            .Select(button => button.SceneObject).OfType<UiRect>().Where(button => button.ActiveInHierarchy).Distinct().ToList();
        var badges = shop.SelfAndDescendants().OfType<UiRect>().Where(badge => badge.Name == "Badge" && badge.ActiveInHierarchy).ToList();

        // Assert.All passes on an empty list, so without this a showcase that shows no badge would
        // pass unchecked.
        Assert.NotEmpty(badges);
        Assert.All(badges, badge =>
        {
            // Skips the badge's own button, whether above or below it in the tree, and shrinks the
            // badge a little so that touching edges do not count.
            var covered = buttons.Where(button => !badge.IsUnder(button) && !button.IsUnder(badge) && !Owns(button, badge))
                .Where(button => Canvas(button.WorldRect).Overlaps(Canvas(badge.WorldRect).Expanded(-2f)));
            Assert.True(!covered.Any(), $"{badge.Path} lies over {string.Join(", ", covered.Select(button => button.Path))}.");
        });
    }

    private static GameHost Show(string showcase)
    {
        var game = GameHost.Veteran();
        Showcase.Show(showcase, game);
        Engine.Canvas.Refresh();
        return game;
    }

    // A card's badge lies on the card, and the card holds a face of its own that takes no taps of its own.
    private static bool Owns(UiRect button, UiRect badge) => badge.Parent is UiRect holder && button.IsUnder(holder);

    private static Rect Text(TextLabel label) => label.TextBounds.Transformed(label.UiRect.LocalToWorld);

    /// <summary>
    /// Size 20 under a label scale of 3 and a root scale of 2 gives 30, so shrinking by any parent
    /// counts.
    /// </summary>
    private static float Drawn(TextLabel label) => label.DrawnFontSize * Scale(label.UiRect) / Scale(Root(label.UiRect));

    private static Rect Canvas(Rect world) => Rect.FromCenter(world.Center / Scale(Root(Menu.UiRect)), world.Size / Scale(Root(Menu.UiRect)));

    private static UiRect Root(UiRect rect) => rect.GetComponentInParent<Engine.Canvas>()!.Root.UiRect;

    /// <summary>
    /// The determinant is an area factor: 2 by 2 gives 4, whose root is 2. Abs keeps a mirrored
    /// rectangle from yielding NaN.
    /// </summary>
    private static float Scale(UiRect rect) => MathF.Sqrt(MathF.Abs(rect.LocalToWorld.GetDeterminant()));
}
