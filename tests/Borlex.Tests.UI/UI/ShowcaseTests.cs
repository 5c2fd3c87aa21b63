using Borlex.Content;
using Borlex.StandIns;

namespace Borlex.Tests.UI;

public sealed class ShowcaseTests
{
    public static TheoryData<string> Names => [.. Showcase.All.Select(showcase => showcase.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Opens_and_closes_without_an_error_a_missing_picture_or_text_or_an_advert_or_a_price_off_its_colour(string name)
    {
        using var game = GameHost.Veteran();

        Showcase.Show(name, game);
        var isWindow = WindowsHolder.Windows.Keys.Any(type => type.Name == name);
        Assert.True(!isWindow || Game.Windows.OpenWindowsStack.Any(window => window.GetType().Name == name), $"{name} did not open.");
        var unread = string.Join('\n', TextsThatDoNotRead());
        Assert.True(unread == "", $"Texts that do not read:\n{unread}");
        var offColour = string.Join('\n', AdvertButtonsOffTheirColour());
        Assert.True(offColour == "", $"Advert buttons not in the adverts' colour:\n{offColour}");
        var offMoney = string.Join('\n', PriceButtonsOffTheirColour());
        Assert.True(offMoney == "", $"Buttons that spend, not in the prices' colour:\n{offMoney}");
        var overLabels = string.Join('\n', BadgesOverTheirLabels());
        Assert.True(overLabels == "", $"Badges that cover their tab's or button's label:\n{overLabels}");

        Game.Windows.NewWindowsCreationAvailable = true;
        game.CloseWindows();
        game.AssertClean();
    }

    // Without a panel of their own, these stand on their shade alone, which must hide the menu's titles and numbers.
    [Theory]
    [InlineData(nameof(LevelUpWindow))]
    [InlineData(nameof(NewFeatureWindow))]
    [InlineData(nameof(LevelWinWindowNew))]
    [InlineData(nameof(LevelLoseWindowNew))]
    public void A_window_without_a_panel_hides_what_is_behind_it(string name)
    {
        using var game = GameHost.Veteran();

        Showcase.Show(name, game);
        var window = Game.Windows.OpenWindowsStack.Single(window => window.GetType().Name == name);

        Assert.Equal(1f, window.SceneObject.Find("Shade")!.GetComponent<Image>()!.Color.A);
    }

    [Theory]
    [InlineData(nameof(GetRewardWindow))]
    [InlineData(nameof(GetRewardWindow) + "_shop")]
    public void The_reward_window_leaves_in_sight_only_the_counters_that_its_loot_flies_to(string name)
    {
        using var game = GameHost.Veteran();

        Showcase.Show(name, game);
        var window = Game.Windows.OpenWindowsStack.OfType<GetRewardWindow>().Single();
        var close = window.SceneObject.Find("Content/Close")!;
        var menu = Game.HUD.Content!.MainMenu;
        var counters = menu.TopPanel;

        Assert.True(close.ActiveInHierarchy);
        Assert.False(((UiRect)close).WorldRect.Overlaps(counters.WorldRect), "The close button covers the counters.");
        Assert.True(menu.MoneyPanel.SceneObject.ActiveInHierarchy);

        // Through the shade the counters show, and nothing else reads; what scrolls under their bar is hidden by the bar.
        var shades = window.SceneObject.Find("Shade")!.GetComponentsInChildren<Image>().Where(shade => shade.SceneObject.ActiveInHierarchy).ToList();
        var texts = menu.SceneObject.GetComponentsInChildren<TextLabel>()
            .Where(label => label.Text.Trim() != "" && label.Color.A > 0f && Seen(label.UiRect))
            .Select(label => (label, at: label.TextBounds.Transformed(label.UiRect.LocalToWorld).Center))
            .Where(text => window.UiRect.WorldRect.Contains(text.at))
            .Select(text => (text.label, cover: Cover(shades, text.at), onBar: counters.WorldRect.Contains(text.at)))
            .ToList();
        var (counted, others) = (texts.Where(text => text.label.SceneObject.IsUnder(counters)), texts.Where(text => !text.onBar));
        Assert.All(counted, text => Assert.True(text.cover < 0.8f, $"\"{text.label.Text}\" is hidden at {text.cover:0.00}."));
        Assert.All(others, text => Assert.True(text.cover > 0.98f, $"\"{text.label.Text}\" reads through a shade of {text.cover:0.00}."));
    }

    // How much of what lies behind the shade's pictures at a point they hide.
    private static float Cover(IEnumerable<Image> shades, Vector2 point) =>
        1f - shades.Where(shade => shade.UiRect.WorldRect.Contains(point)).Aggregate(1f, (through, shade) => through * (1f - shade.Color.A));

    // What a player sees of a text: its drawn size in canvas units, and whether it stays inside its rectangle, on every visible label.
    private static IEnumerable<string> TextsThatDoNotRead() => Scene.FindAll<TextLabel>()
        .Where(label => label.Text.Trim() != "" && label.Color.A > 0f && label.GetComponentInParent<Canvas>() is { } && Seen(label.UiRect))
        .Select(label => (label, size: label.DrawnFontSize * Scale(label.UiRect) / Scale(label.GetComponentInParent<Canvas>()!.Root.UiRect)))
        .Where(text => text.size < TextLabel.SMALLEST_SIZE - 0.5f || text.label.ShrinkToFit && text.label.TextBounds.Width > text.label.UiRect.Width + 2f)
        .Select(text => $"{text.label.UiRect.Path} \"{text.label.Text}\" at {text.size:0.#}, {text.label.TextBounds.Width:0} wide in {text.label.UiRect.Width:0}");

    /// <summary>
    /// The badges that would cover a letter of the label they stand on, each shown for the check, since most wait hidden for news.
    /// </summary>
    private static List<string> BadgesOverTheirLabels()
    {
        var badges = Scene.FindAll<TextHolder>(includeInactive: true).Select(badge => badge.UiRect)
            .Where(badge => badge.Name == "Badge" && badge.Parent is UiRect { ActiveInHierarchy: true }).ToList();
        var hidden = badges.Where(badge => !badge.ActiveSelf).ToList();
        hidden.ForEach(badge => badge.SetActive(true));
        badges.Select(badge => (UiRect)badge.Parent!).Distinct().ToList().ForEach(Layout.Rebuild);
        var covering = badges
            .SelectMany(badge => badge.Parent!.GetComponentsInChildren<TextLabel>()
                .Where(label => !label.SceneObject.IsUnder(badge) && label.SceneObject.ActiveInHierarchy && label.Text.Trim() != "")
                .Where(label => label.TextBounds.Transformed(label.UiRect.LocalToWorld).Overlaps(badge.WorldRect))
                .Select(label => $"{badge.Path} over \"{label.Text}\""))
            .ToList();
        hidden.ForEach(badge => badge.SetActive(false));
        return covering;
    }

    // A button that shows the advert's mark wears the adverts' face, wherever it stands.
    private static IEnumerable<string> AdvertButtonsOffTheirColour()
    {
        var faces = Enum.GetValues<Tone>().Select(Art.Button).ToHashSet();
        return Scene.FindAll<Image>()
            .Where(image => image.Sprite == Art.Icon("Advert") && image.GetComponentInParent<Canvas>() is { } && Seen(image.UiRect))
            .Select(mark => (mark, face: FaceAround(mark.UiRect, faces)))
            .Where(button => button.face != null && button.face.Sprite != Art.Button(Kit.ADVERT))
            .Select(button => $"{button.face!.UiRect.Path} wears {button.face.Sprite!.Name}");
    }

    // A button that asks for coins, gems or the player's money wears the prices' face: a kit price of coins or gems, or the
    // text of a bank position's price, on its face. So does the button of a trade, a row that shows an item of the player's, an
    // arrow and what it buys: whatever the first item is, the button spends it.
    private static IEnumerable<string> PriceButtonsOffTheirColour()
    {
        var faces = Enum.GetValues<Tone>().Select(Art.Button).ToHashSet();
        var labels = Game.User.Bank.All.Values.Select(position => position.Label).ToHashSet();
        var coins = Scene.FindAll<ItemCountView>()
            .Where(view => view.SceneObject.Name == "Price" && view.Item is { IsMoney1: true } or { IsMoney2: true }
                && view.icon is { } icon && Seen(icon.UiRect))
            .Select(view => FaceAround(view.UiRect, faces));
        var money = Scene.FindAll<TextLabel>().Where(label => labels.Contains(label.Text.Trim()) && Seen(label.UiRect))
            .Select(label => FaceAround(label.UiRect, faces));
        var trades = Scene.FindAll<Image>()
            .Where(arrow => arrow.Sprite == Art.Icon("Right") && Seen(arrow.UiRect) && arrow.UiRect.Parent is UiRect row
                && FaceAround(row, faces) == null && IsTrade(arrow.UiRect, row))
            .SelectMany(arrow => arrow.UiRect.Parent!.GetComponentsInChildren<Image>().Where(face => faces.Contains(face.Sprite!)));
        return coins.Concat(money).Concat(trades)
            .Where(face => face != null && face.GetComponentInParent<Canvas>() is { } && Seen(face.UiRect) && face.Sprite != Art.Button(Kit.PRICE))
            .Distinct()
            .Select(face => $"{face!.UiRect.Path} wears {face.Sprite!.Name}");
    }

    // Items on both sides of the arrow, in the order of the row.
    private static bool IsTrade(UiRect arrow, UiRect row)
    {
        var items = row.Children.Where(child => child.ActiveSelf && child.GetComponent<ItemCountView>() is { Item: not null }).ToList();
        return items.Any(item => item.SiblingIndex < arrow.SiblingIndex) && items.Any(item => item.SiblingIndex > arrow.SiblingIndex);
    }

    private static Image? FaceAround(UiRect? rect, HashSet<Sprite> faces) =>
        rect == null ? null : rect.GetComponent<Image>() is { } image && faces.Contains(image.Sprite!) ? image : FaceAround(rect.Parent as UiRect, faces);

    private static float Scale(UiRect rect) => MathF.Sqrt(MathF.Abs(rect.LocalToWorld.GetDeterminant()));

    private static bool Seen(SceneObject? node) =>
        node == null || (node.ActiveInHierarchy && (node.GetComponent<CanvasGroup>()?.Alpha ?? 1f) > 0f && Seen(node.Parent));

    [Theory]
    [InlineData(nameof(AdvertCard))]
    [InlineData(nameof(UniversalTutorScreen))]
    public void An_overlay_that_is_no_window_is_on_screen_after_its_showcase(string name)
    {
        using var game = GameHost.Veteran();

        Showcase.Show(name, game);

        Assert.NotNull(name == nameof(AdvertCard) ? GameHost.Adverts.Card : (Component?)GameHost.TutorOverlay);
    }

    [Fact]
    public void Every_window_and_menu_page_has_a_showcase()
    {
        using var game = GameHost.Veteran();
        var windows = WindowsHolder.Windows.Where(window => Templates.Contains(window.Value)).Select(window => window.Key.Name);
        var pages = Game.HUD.Content!.MainMenu.GetComponentsInChildren<AbstractScreen>(includeInactive: true)
            .Select(page => page.GetType().Name).Append(nameof(UniversalTutorScreen));
        var shown = Showcase.All.Select(showcase => showcase.Name.Split('_')[0]).ToHashSet();

        Assert.Empty(windows.Concat(pages).Where(name => !shown.Contains(name)).Order());
    }

    [Fact]
    public void Every_template_builds_with_its_required_members_set()
    {
        using var game = new GameHost();

        var problems = Templates.Paths.ToList()
            .SelectMany(path =>
                (Templates.Find<SceneObject>(path) is { } root ? TemplateLint.Check(root) : []).Select(problem => $"{path}: {problem}"));

        // A picture that cannot be found or read is drawn as a placeholder, which the other tests let pass: here it is named.
        var placeholders = game.Logs.Select(entry => entry.Message).Where(Assets.IsPlaceholderLine);
        Assert.Equal("", string.Join('\n', problems.Concat(game.Missing).Concat(placeholders)));
    }
}
