/*
 * Builds the windows of two marathons: one gives rewards by login day, the other has tasks, days
 * and a bar of chests. The info windows come from OfferParts.StartWindow, while the offer windows
 * fill a frame's body under a banner and end with Host. Many pieces are built inside object
 * initializers, which run in the order written, so that order also sets the layout. In each offer
 * window one items hint from the root serves the rows and, for tasks, the chest bar.
 */
namespace Borlex.Content;

internal static class MarathonTemplates
{
    /// <summary>
    /// The function runs after StartWindow has hosted the window, so _content is already set. Both
    /// clips find the icon by the name Gifts, so the name must change in all three places together.
    /// </summary>
    [Template("Windows/LoginMarathonInfoWindow")]
    private static LoginMarathonInfoWindow LoginInfo() => OfferParts.StartWindow<LoginMarathonInfoWindow>(Tone.Blue, window =>
    {
        window._content.Icon(OfferParts.Picture("login_marathon/gifts"), 470f).Named("Gifts").On(Anchor.Center);
        window._animation = window._content.Animated(
            AnimationClip.Loop("idle", 2f).Squash("Gifts", 0.025f), AnimationClip.Once("open", 0.5f).PopIn("Gifts"));
    });

    [Template("Windows/TaskMarathonInfoWindow")]
    private static TaskMarathonInfoWindow TasksInfo() => OfferParts.StartWindow<TaskMarathonInfoWindow>(
        Tone.Green, window => window._content.Icon(OfferParts.Picture("task_marathon/trophy"), 470f).On(Anchor.Center).Pulsing(0.97f));

    [Template("Windows/LoginMarathonOfferWindow")]
    private static LoginMarathonOfferWindow Login()
    {
        var frame = Kit.Window(tone: Tone.Blue);
        var texts = frame.Body.Banner(OfferParts.Picture("Banners/Blue"), out _, out var picture);
        // Banner makes the picture with no sprite, so the caller has to set one.
        picture.Sprite = OfferParts.Picture("login_marathon/gifts");
        return frame.Host(new LoginMarathonOfferWindow
        {
            _title = frame.Title,
            _desc = texts.Blurb(),
            _timer = texts.Timer(30f)._text,
            _itemTemplate = LoginDay(frame.Body.ScrollColumn(1260f, 8f).Content, frame.Root.ItemsHint()),
        });
    }

    [Template("Windows/TaskMarathonOfferWindow")]
    private static TaskMarathonOfferWindow Tasks()
    {
        var frame = Kit.Window(tone: Tone.Green);
        var hint = frame.Root.ItemsHint();
        var texts = frame.Body.Banner(OfferParts.Picture("Banners/Green"), out _, out var picture);
        picture.Sprite = OfferParts.Picture("task_marathon/trophy");
        // The body takes its blocks in the order of these lines: the chest bar, the days, then the
        // task list. Moving a line moves its block on the screen.
        return frame.Host(new TaskMarathonOfferWindow
        {
            _title = frame.Title,
            _desc = texts.Blurb(),
            _timer = texts.Timer(30f)._text,
            _chests = ChestBar(frame.Body, hint),
            _days = Days(frame.Body),
            _scrollRect = frame.Body.RecyclingList(756f, 172f, 8f).With(list => TaskRow(list.RowTemplate, hint)),
        });
    }

    private static LoginMarathonItemView LoginDay(UiRect list, TextItemCountsHint hint)
    {
        var row = list.Strip(Surface.Card, 20f).Pad(26f, 26f, 16f, 28f);
        var day = row.Column(0f).WithWidth(100f);
        var rewards = row.ItemRow(124f);
        row.Spacer();
        var action = row.ActionPlace();
        // The button, the text and the two marks share one action place, so they overlap if shown
        // together. The background is the row's own image, which lets a row change between the
        // gold and the plain card without being rebuilt.
        return row.Add(new LoginMarathonItemView
        {
            _background = row.RequireComponent<Image>(),
            _currentDaySprite = Art.Of(Surface.CardGold),
            _commonDaySprite = Art.Of(Surface.Card),
            _dayLabel = day.Label(Kit.SMALL),
            _dayNumber = day.Label(60f),
            _rewards = rewards,
            _claimButton = action.ActionButton(Tone.Green),
            _nextDayLock = action.Paragraph(Kit.SMALL).Fill(36f, 36f, 0f, 0f),
            _locked = action.Mark("Lock"),
            _done = action.Mark("Check"),
            _hint = hint,
        });
    }

    private static void TaskRow(UiRect row, TextItemCountsHint hint)
    {
        var card = row.Strip(Surface.Card, 14f).Fill();
        var reward = card.Item(116f);
        var points = card.Column(0f).WithWidth(60f);
        points.Icon(Art.Icon("Star"), 56f);
        // TaskCell adds to the end of the card, so the reward and the star column have to be there
        // first. The points view has a count but no icon, as the star is a fixed picture.
        card.TaskCell(
            new TaskMarathonScrollCell { _reward = reward, _pts = points.Add(new ItemCountView { count = points.Label(32f) }) }, hint);
    }

    private static TaskMarathonDaysBarView Days(UiRect parent)
    {
        var row = parent.Row(8f).Wide();
        // AsTab lays down the off and on faces before it calls this function, so the texts and the
        // lock are drawn over them.
        return row.Add(new TaskMarathonDaysBarView
        {
            _itemTemplate = row.Box().Wide().WithHeight(132f).AsTab(tab => new TaskMarathonDayView
            {
                _text = tab.Caption(Kit.SMALL).On(Anchor.Center, 0f, 34f).Tint(Palette.Muted),
                _dayValue = tab.Caption(Kit.TITLE).On(Anchor.Center, 0f, -10f).Tint(Palette.Muted),
                _lock = tab.Icon(Art.Icon("Lock"), 52f).On(Anchor.TopRight, -18f, -14f).UiRect,
            }),
        });
    }

    private static TaskMarathonChestsBarView ChestBar(UiRect parent, TextItemCountsHint hint)
    {
        var well = parent.Backing(Surface.Well).Sized(OfferParts.INNER_WIDTH, 330f);
        // The bar runs from 140 to 770 across the well. The final chest is centred 34 past its
        // end, at 804, and being 150 wide it reaches 879, inside the well's 892.
        var bar = well.Box(630f, 360f).Named("ChestBar").At(Anchor.Left, 140f);
        var track = bar.Layer("Track");
        var star = well.Icon(Art.Icon("Star"), 132f).On(Anchor.Left, 88f, 4f).UiRect;
        return bar.Add(new TaskMarathonChestsBarView
        {
            _points = star.Add(new ItemCountView { count = star.Caption(40f).On(Anchor.Center, 0f, -6f) }),
            _sliderTemplate = track.Bar(Tone.Amber, 40f).WithWidth(100f).At(Anchor.Left).Hidden(),
            _sliderSeparatorTemplate = track.Picture(Art.Shape("Knob")).Sized(36f).On(Anchor.Left).Hidden(),
            _itemTemplate = Chest(bar, 112f).On(Anchor.BottomLeft).Hidden(),
            _finalItem = Chest(bar, 150f).On(Anchor.Right, 34f, 6f),
            _firstTop = true,
            _hint = hint,
        });
    }

    private static TaskMarathonChestView Chest(UiRect parent, float size)
    {
        var chest = parent.Box(size, size).Named("Chest");
        // Glow, icon and count are added in this order, so each is drawn over the one before. The
        // icon starts with no sprite; its pictures are kept by state in _sprites.
        return chest.Add(new TaskMarathonChestView
        {
            _button = chest.AsButton(),
            _ps = chest.Glow(Palette.Gold.WithAlpha(0.35f), size * 1.5f).UiRect,
            _itemView = chest.Add(new ItemCountView
            {
                icon = chest.Icon(null, size).On(Anchor.Center, 0f, 8f),
                count = chest.Caption(30f).On(Anchor.Bottom, 0f, 4f),
            }),
            _sprites = new()
            {
                [TaskMarathonChestView.State.Taken] = Art.At("UI/Chests/Opened"),
                [TaskMarathonChestView.State.AvailableToTake] = Art.At("UI/Chests/Ready"),
                [TaskMarathonChestView.State.Closed] = Art.At("UI/Chests/Closed"),
            },
        });
    }
}
