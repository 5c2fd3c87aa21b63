using Borlex.Content;
using Borlex.StandIns;

namespace Borlex.Tests.UI;

/// <summary>
/// A toast finds a band of its own: all the while it rises, it covers no ribbon, title or art, and where the screen has room, no
/// picture, text or button either.
/// </summary>
public sealed class ToastTests
{
    public static TheoryData<string> Cases => [.. Raisers.Keys];

    // Each raises a toast as the player would meet it, on a screen that a showcase has brought up; the shop's cards leave no
    // band clear of them all.
    private static readonly Dictionary<string, (string Showcase, Action<GameHost> Raise, bool RoomForAll)> Raisers = new()
    {
        ["locked tab"] = (nameof(MainScreen), game => game.Tap(Game.HUD.Content!.MainMenu.GetTab<TrialsScreen>()!), true),
        ["chapter's waves"] = (nameof(MainScreen), _ => Utils.ShowFloatingText(
            Game.HUD.Content!.MainMenu.GetScreen<MainScreen>()!.GetComponentInChildren<WavesPanelView>()!.Views[^2].SceneObject,
            "ad_not_loaded".Localize()), true),
        ["challenge without tries"] = (nameof(ChallengeWindow), _ => Utils.ShowFloatingText(
            Game.Windows.OpenWindowsStack.OfType<ChallengeWindow>().Single().GetComponentInChildren<StartLevelChallengeButton>()!.SceneObject,
            "not_enough_tries".Localize()), false),
        ["shop short of gems"] = (nameof(ShopScreen), game =>
        {
            game.Grant(Item.MONEY2, -Game.Static.Items[Item.MONEY2]!.UserAmount());
            var card = Scene.FindAll<ShopPackView>().Last(card => card.ShopItem?.Price is { Item.IsMoney2: true } && card.Button != null);
            Game.HUD.Content!.MainMenu.GetScreen<ShopScreen>()!.View.ScrollToShopPackView(card);
            game.Run(1f);
            game.Tap(card.Button!);
        }, false),
        ["reward window"] = (nameof(GetRewardWindow), _ => Utils.ShowFloatingText(
            Game.Windows.OpenWindowsStack.OfType<GetRewardWindow>().Single().GetComponentsInChildren<BasicButton>()[0].SceneObject,
            "not_enough_money2".Localize()), true),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Keeps_off_ribbons_titles_and_art_and_where_there_is_room_all_else(string name)
    {
        using var game = GameHost.Veteran();
        var (showcase, raise, roomForAll) = Raisers[name];
        Showcase.Show(showcase, game);
        game.Run(0.5f);

        raise(game);
        game.Step();
        var toast = Assert.Single(Scene.FindAll<FloatingText>());
        for (var step = 0; step < 8 && toast.Exists(); step++)
        {
            // Where they stand now: a list may still scroll under the toast.
            var (area, inSight) = (toast.UiRect.WorldRect, Things(toast, roomForAll));
            var hit = inSight.Where(thing => thing.Area.Overlaps(area)).Select(thing => thing.Path).ToList();
            Assert.True(hit.Count == 0, $"The toast at {area} covers:\n{string.Join('\n', hit)}");
            game.Run(0.25f);
        }
    }

    /// <summary>
    /// The shop's list scrolled by the wheel, one way and back, under a toast that came up in the gap between two rows of cards:
    /// all the while, it comes over none of the cards' texts, such as their prices, but those that it touched as it came up.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void Keeps_off_the_buttons_of_a_list_that_scrolls_under_it(float notches)
    {
        using var game = GameHost.Veteran();
        var (showcase, raise, _) = Raisers["shop short of gems"];
        Showcase.Show(showcase, game);
        game.Run(0.5f);
        raise(game);
        game.Step();
        var toast = Assert.Single(Scene.FindAll<FloatingText>());
        var scroll = Game.HUD.Content!.MainMenu.GetScreen<ShopScreen>()!.GetComponentInChildren<ScrollView>()!;
        Input.SendPointer(Camera.Main!.WorldToScreenPoint(scroll.Viewport.WorldRect.Center), isHeld: false);

        var covered = new List<string>();
        var (start, moved, first) = (scroll.Content.Position, false, (HashSet<TextLabel>?)null);
        for (var frame = 0; frame < 90 && toast.Exists(); frame++)
        {
            if (frame % 6 == 0)
                Input.SendWheel(frame < 45 ? notches : -notches);
            game.Step();
            if (!toast.Exists() || toast.GetComponent<CanvasGroup>()!.Alpha < 0.2f)
                break;
            var area = toast.UiRect.WorldRect;
            moved |= scroll.Content.Position != start;
            var under = scroll.Content.GetComponentsInChildren<TextLabel>()
                .Where(text => text.Text.Trim() != "" && Seen(text.UiRect) && text.TextBounds.Transformed(text.UiRect.LocalToWorld).Overlaps(area))
                .ToList();
            first ??= [.. under];
            covered.AddRange(under.Except(first).Select(text => $"frame {frame}: \"{text.Text}\" at {text.UiRect.Path}"));
        }

        Assert.True(moved, "The list did not scroll.");
        Assert.True(covered.Count == 0, $"{covered.Count} times, first: {covered.FirstOrDefault()}");
    }

    // The ribbons, the titles and the chapters' islands in sight, on the windows that are open or else on the menu; and with
    // all, whatever else the player reads or taps, but not the surfaces that these stand on or the grounds that fill the screen.
    private static List<(string Path, Rect Area)> Things(FloatingText toast, bool all)
    {
        var view = Camera.MainView;
        var ribbons = Enum.GetValues<Tone>().Select(tone => Art.At($"UI/Ribbons/{tone}")).ToHashSet();
        SceneObject root = Game.Windows.OpenedWindowsCount > 0 ? Game.Windows.HOLDER : Game.HUD.SceneObject;
        var graphics = root.GetComponentsInChildren<Graphic>().Where(graphic => graphic.Color.A > 0f).ToList();
        var islands = graphics.OfType<Image>().Where(image => image.Sprite?.Name.StartsWith("img/location_icons/") == true)
            .Select(island => island.UiRect).ToHashSet();
        var kept = graphics
            .Where(graphic => graphic is TextLabel { Text: not "" } label && label.FontSize >= Kit.TITLE
                || graphic is Image { Sprite: { } sprite } && ribbons.Contains(sprite))
            .Select(graphic => (graphic.UiRect, graphic.UiRect.WorldRect))
            .Concat(islands.Select(island => (island, Island(island.WorldRect))));
        var others = all ? root.GetComponentsInChildren<BasicButton>().Select(button => button.UiRect)
            .Concat(graphics
                .Where(graphic => graphic is TextLabel { Text: not "" } || graphic is Image { Sprite.Border: var border } && border == default)
                .Select(graphic => graphic.UiRect))
            .Where(rect => !islands.Contains(rect))
            .Where(rect => rect.WorldRect.Width * rect.WorldRect.Height < view.Width * view.Height * 0.5f)
            .Select(rect => (rect, rect.WorldRect)) : [];
        return [.. kept.Concat(others)
            .Where(thing => Seen(thing.Item1) && !thing.Item1.IsUnder(toast.SceneObject) && thing.Item2.Overlaps(view))
            .Select(thing => (thing.Item1.Path, thing.Item2.Expanded(view.Height * 0.005f)))];
    }

    private static float Overlap(Rect a, Rect b) =>
        MathF.Max(0f, MathF.Min(a.XMax, b.XMax) - MathF.Max(a.XMin, b.XMin)) * MathF.Max(0f, MathF.Min(a.YMax, b.YMax) - MathF.Max(a.YMin, b.YMin));

    // An island is drawn below the top seventh of its picture, which holds its glow.
    private static Rect Island(Rect picture) => new(picture.Min, new Vector2(picture.Width, picture.Height * 6f / 7f));

    private static bool Seen(SceneObject? node) =>
        node == null || (node.ActiveInHierarchy && (node.GetComponent<CanvasGroup>()?.Alpha ?? 1f) > 0f && Seen(node.Parent));
}
