/*
 * Builds the window of daily tasks, weekly tasks and achievements, one page under each of three
 * tabs. Page makes a hidden column, Tasks or Achievements fills it and adds its view, and Build
 * then ties the tabs to the pages by position. Both kinds of page end in a scrolled list with one
 * hidden row as its template. Goal, Done and Stars make the pieces that rows have in common.
 */
namespace Borlex.Content;

internal static class TasksWindowTemplate
{
    private const float PAGE_HEIGHT = 1320f;
    /// <summary>
    /// The buttons of a row and its done text share this width, so swapping one for another leaves
    /// the description's width alone.
    /// </summary>
    private const float BUTTON_WIDTH = 220f;
    private const float BUTTON_HEIGHT = 104f;

    [Template("Windows/TasksAndAchievementsWindow")]
    private static TasksAndAchievementsWindow Build()
    {
        var frame = Kit.Window();
        // One pair of hints serves both task pages; the achievements take none.
        var hints = (frame.Root.ItemsHint(tappableItems: true), frame.Root.Hint());
        var (daily, weekly, achievements) = (Tasks(Page(frame), hints), Tasks(Page(frame), hints), Achievements(Page(frame)));
        // This order sets the order of the tabs and of their badges. A new page must be added here
        // to get a tab.
        SceneObject[] pages = [daily.SceneObject, weekly.SceneObject, achievements.SceneObject];
        var tabs = Array.ConvertAll(pages, _ => frame.HangingTab());
        // The scroll views are gathered in the initializer, after the pages are filled. The pages
        // are still hidden then, so the search has to include inactive objects.
        return frame.Host(new TasksAndAchievementsWindow
        {
            _title = frame.Title,
            _daily = daily,
            _weekly = weekly,
            _achievements = achievements,
            _tabs = Kit.Tabs(tabs.Zip(pages, (tab, page) => ((BasicButton)tab, (SceneObject?)page))),
            // Astride the top of the tab's picture, over its caption's line, which a long word runs to the corner.
            _notifications = [.. tabs.Select(tab => tab.UiRect.Badge().On(Anchor.TopRight, -24f, -56f).UiRect)],
            _scrolls = [.. frame.Body.GetComponentsInChildren<ScrollView>(includeInactive: true)],
        });
    }

    private static UiRect Page(WindowFrame frame) => frame.Body.Column(16f).Named("Page").WithHeight(PAGE_HEIGHT).Hidden();

    private static TasksPanelView Tasks(UiRect page, (TextItemCountsHint Items, TextHint Text) hints)
    {
        var timer = page.Timer();
        var chests = page.ChestRow<TaskChestsSliderView, TaskChestView>(Tone.Amber, lead: 84f);
        // Stars returns the count's text, whose parent is the star icon. Moving that parent to the
        // left end brings the count along.
        chests._stars = Stars(chests.UiRect, 132f).With(count => (count.UiRect.Parent as UiRect)?.At(Anchor.Left, 0f, 22f));
        var list = page.ScrollColumn(0f).Tall().Content;
        // The pieces of a row run from left to right as they are made: stars, goal, ad button,
        // get, go to, and the done text.
        var row = list.Strip(Surface.Card, 20f).Hidden();
        var stars = Stars(row, 120f);
        var (description, bar) = Goal(row);
        var advert = row.AdButton(null, BUTTON_WIDTH, BUTTON_HEIGHT);
        return page.Add(new TasksPanelView
        {
            _timerText = timer._text,
            Slider = chests,
            _content = list,
            _itemsHint = hints.Items,
            _textHint = hints.Text,
            _rowTemplate = row.Add(new TaskItemView
            {
                _stars = stars,
                _desc = description,
                _slider = bar,
                _progressText = bar.Caption(),
                _adButton = advert.UiRect.Add(new ButtonAd { _cameraIcon = advert.Icon.UiRect, _buttonText = advert.TextField }),
                _getButton = row.Button(Tone.Green, null, BUTTON_WIDTH, BUTTON_HEIGHT),
                _gotoButton = row.Button(Tone.Blue, null, BUTTON_WIDTH, BUTTON_HEIGHT),
                _readyText = Done(row),
            }),
        });
    }

    private static AchievementsPanelView Achievements(UiRect page)
    {
        var list = page.ScrollColumn(0f).Tall().Content;
        var row = list.Strip(Surface.Card, 20f).Hidden();
        var reward = row.Item(124f);
        var (caption, bar) = Goal(row);
        return page.Add(new AchievementsPanelView
        {
            _content = list,
            _rowTemplate = row.Add(new AchievementItemView
            {
                _reward = reward,
                _caption = caption,
                _slider = bar,
                _progressText = bar.Caption(),
                _getButton = row.Button(Tone.Green, null, BUTTON_WIDTH, BUTTON_HEIGHT),
                _gotoButton = row.Button(Tone.Blue, null, BUTTON_WIDTH, BUTTON_HEIGHT),
                _doneText = Done(row),
            }),
        });
    }

    /// <summary>
    /// The caption is a child of the star and scales with it: a star of 120 gets text of 36,
    /// lowered by 6. The caller gets the text, not the icon.
    /// </summary>
    private static TextLabel Stars(UiRect parent, float size) =>
        parent.Icon(Art.Icon("Star"), size).UiRect.Caption(size * 0.3f).On(Anchor.Center, 0f, -size * 0.05f);

    /// <summary>
    /// The description keeps a height of 78 whatever its text, so the bars line up from row to row.
    /// </summary>
    private static (TextLabel Text, Slider Bar) Goal(UiRect row)
    {
        var column = row.Column(6f);
        return (column.Paragraph(32f).WithHeight(78f).Align(Anchor.Left).Tint(Palette.Ink), column.Bar(Tone.Green, 46f));
    }

    private static TextLabel Done(UiRect row) => row.Caption(40f).WithWidth(BUTTON_WIDTH).Tint(Palette.Lime);
}
