/*
 * Builds the win and lose windows of levels, challenges and chapters. ChallengeWin and
 * ChallengeLose each serve a level's window and its challenge twin, while the chapter windows are
 * put together on their own. Both kinds of defeat start from Defeat, which opens the frame, fills
 * its top row and returns the window unfinished, for the caller to complete. Pieces stack in
 * frame.Body in the order they are made, so the order of calls is the layout, and frame.Host comes
 * last.
 */
namespace Borlex.Content;

/// <summary>The windows that end a level.</summary>
internal static class LevelResultTemplates
{
    private const float COMPACT_WRECK = 0.7f;
    /// <summary>
    /// It still clears the offer's 148 slot, with 58 to spare; the chapter's window keeps the
    /// default of 232.
    /// </summary>
    private const float COMPACT_OFFER = 206f;

    [Template("Windows/LevelWinWindow")]
    private static LevelWinWindow Win() => ChallengeWin<LevelWinWindow>();

    [Template("Windows/ChallengeLevelWinWindow")]
    private static ChallengeLevelWinWindow WinChallenge() => ChallengeWin<ChallengeLevelWinWindow>();

    /// <summary>
    /// The tone does more than colour: Defeat leaves out the challenge label when it is red.
    /// </summary>
    [Template("Windows/LevelLoseWindow")]
    private static LevelLoseWindow Lose() => ChallengeLose<LevelLoseWindow>(Tone.Red);

    [Template("Windows/ChallengeLevelLoseWindow")]
    private static ChallengeLevelLoseWindow LoseChallenge() => ChallengeLose<ChallengeLevelLoseWindow>(Tone.Violet);

    [Template("Windows/LevelWinWindowNew")]
    private static LevelWinWindowNew WinChapter()
    {
        var frame = Frame(Tone.Amber);
        // The chest, caption and loot are made inside the initialiser. Doubling follows it because
        // it yields two fields at once and belongs at the foot of the column.
        var window = new LevelWinWindowNew
        {
            _title = frame.Title,
            _chest = Chest(frame.Body.Stage(Palette.Amber)),
            _desc = frame.Body.Caption(Kit.TITLE),
            _items = Loot(frame.Body),
        };
        (window._doubling, window._okButton) = Doubling(frame.Body);
        return frame.Host(window);
    }

    [Template("Windows/LevelLoseWindowNew")]
    private static LevelLoseWindowNew LoseChapter()
    {
        // Defeat has already put the wreck and the times in the body, so the pieces below land
        // under them.
        var (frame, window) = Defeat<LevelLoseWindowNew>(Tone.Red);
        window._waves = frame.Body.Waves().WithWidth(860f);
        window._desc = frame.Body.Caption();
        window._items = Loot(frame.Body);
        window._offers = Offers(frame.Body);
        (window._doubling, window._okButton) = Doubling(frame.Body);
        return frame.Host(window);
    }

    /// <summary>
    /// The frame can be closed, but only on purpose: its shade is deaf to taps.
    /// </summary>
    private static WindowFrame Frame(Tone tone) => Kit.Overlay(tone: tone, closable: true).DeafShade();

    private static T ChallengeWin<T>()
        where T : LevelWinWindow, new()
    {
        var frame = Frame(Tone.Amber);
        // The map icon has no picture yet, but its size of 500 is fixed here.
        return frame.Host(new T
        {
            _title = frame.Title,
            _mapIcon = frame.Body.Stage(Palette.Amber).Icon(null, 500f).On(Anchor.Center),
            _desc = frame.Body.Caption(Kit.TITLE),
            _chests = frame.Body.Block(Surface.Plate).BossChests(frame),
            _items = Loot(frame.Body),
            _okButton = frame.Body.Button(Tone.Green, width: 440f),
        });
    }

    /// <summary>
    /// Chests, loot and suggestions share the column here, so its pieces are compact enough that the window keeps its full size
    /// and the deals row its standard slots.
    /// </summary>
    /// <param name="tone">The challenge's own colour marks its window apart from a chapter's.</param>
    private static T ChallengeLose<T>(Tone tone)
        where T : LevelLoseWindow, new()
    {
        var (frame, window) = Defeat<T>(tone, COMPACT_WRECK);
        // The body must have a column layout, or this line throws. The tighter spacing applies to
        // the whole column, including the row that Defeat has already added.
        frame.Body.GetComponent<ColumnLayout>()!.Spacing = Kit.GAP;

        // Without suggestions the panel moves down, into the middle.
        window._panel = frame.Body.On(new Vector2(0.5f, 0.55f), 0f, -80f);
        window._chests = frame.Body.Block(Surface.Plate).BossChests(frame);
        window._items = Loot(frame.Body);
        window._offers = Offers(frame.Body, COMPACT_OFFER);

        // Shown only when there are no suggestions: with them, the player leaves by a suggestion or the close button.
        window._okButton = frame.Body.Button(Tone.Green, width: 440f).Hidden();
        return frame.Host(window);
    }

    /// <param name="wreck">The share of its drawn size that the wreck is shown at.</param>
    private static (WindowFrame Frame, T Window) Defeat<T>(Tone tone, float wreck = 1f)
        where T : LevelLoseWindow, new()
    {
        // The frame is returned along with the window, because the caller still adds to its body
        // and has to host it.
        var frame = Frame(tone);
        var row = frame.Body.Row(16f);
        var picture = row.Picture(Art.At("UI/Level/Wreck"));
        // Both products are worked out from the picture's drawn size before Sized changes it. The
        // glow shrinks by the same share: at 0.7 it is 490 and not 700.
        picture.Sized(picture.UiRect.Width * wreck, picture.UiRect.Height * wreck).UiRect
            .Glow((tone == Tone.Red ? Palette.Red : Palette.Violet).WithAlpha(0.16f), 700f * wreck);
        var times = row.Column(0f).WithWidth(420f);
        // Red marks an ordinary defeat, so any other tone adds the challenge label above the
        // times.
        if (tone != Tone.Red)
            times.Label(key: "challenge").Tint(Palette.Lilac);
        times.Label(Kit.BODY, "time_survived").Tint(Palette.Muted);
        var (current, best) = (times.Caption(112f), times.Caption(Kit.BODY).Tint(Palette.Gold));
        return (frame, new T { _title = frame.Title, _currentTry = current, _bestTry = best });
    }

    private static AnimatorAnimationController Chest(UiRect stage)
    {
        // The clips find their parts by name below this root, so the names Chest, Base, Lid and
        // LidOpen have to match those used in the clips.
        var root = stage.Box().On(Anchor.Center);
        var chest = root.Box().Named("Chest").On(Anchor.Center);
        foreach (var part in new[] { "LidOpen", "Base", "Lid" })
            chest.Picture(Art.At($"UI/Chests/{part}")).On(Anchor.Center);

        // Both lids exist all the time and the clips fade between them. In the opening clip the
        // open lid is fully in at 0.38, before the closed one is gone at 0.4, so the chest is not
        // seen without a lid. The closed and open clips hold the unwanted lid at zero.
        return root.Animated(
            AnimationClip.Once(LevelWinWindowNew.CLOSE.Name, 0.3f).Fade("LidOpen", 0f, 0f).Flap("Chest", 3f),
            AnimationClip.Once(LevelWinWindowNew.CLOSE_TO_OPEN.Name, 0.5f)
                .ScaleY("Chest", 1f, 0.78f, 1.18f, 0.96f, 1f)
                .ScaleX("Chest", 1f, 1.14f, 0.92f, 1.03f, 1f)
                .Fade("Lid", (0.36f, 1f), (0.4f, 0f))
                .Fade("LidOpen", (0.34f, 0f), (0.38f, 1f)),
            AnimationClip.Loop(LevelWinWindowNew.OPEN.Name, 1.8f).Fade("Lid", 0f, 0f).Pulse("Chest", 0.03f));
    }

    /// <summary>It is a row high while empty, so that nothing jumps when the loot lands.</summary>
    private static ItemCountList Loot(UiRect parent)
    {
        var items = parent.Items().Pad(24f);
        items.UiRect.Add(new Image { Sprite = Art.Of(Surface.Plate) });
        // The 48 is the padding of 24 above and below one slot.
        items.UiRect.RequireComponent<SizeFitter>().MinSize = new Vector2(0f, Kit.SLOT + 48f);
        return items;
    }

    private static (DoubleRewardPanel Panel, ButtonText Ok) Doubling(UiRect parent)
    {
        // The column puts the decline button under the row that holds the other three.
        var column = parent.Column().Named("Doubling").Align(Anchor.Top);
        var row = column.Row(16f);
        // The same button goes to the panel and back to the caller, so the panel and the window
        // both hold it.
        var ok = row.Button(Tone.Green, width: 440f);
        var panel = new DoubleRewardPanel
        {
            _okButton = ok,
            _doubleButton = row.AdButton(width: 560f),
            _noAdsButton = row.NoAds(),
            _declineButton = column.Decline("continue"),
        };
        return (column.Add(panel), ok);
    }

    private static OffersOnLoseView Offers(UiRect parent, float rowHeight = 232f)
    {
        var panel = parent.Block(Surface.Panel).Named("Offers").Pad(32f, 32f, 28f, 44f);
        var title = panel.Label();
        // This hidden row is the template for one suggestion, and the list's view gets it at the
        // end, once its parts are in place.
        var row = panel.Strip(Surface.Card).WithHeight(rowHeight).Hidden();
        // The evolve slot and the equipment card are two faces of the same place in the row. Both
        // start hidden at the same size of 148, so the texts beside them stand alike with either.
        var evolve = row.Slot(Rarity.Rare, 148f).UiRect.Hidden();
        var equipment = row.EquipmentCard(148f).Hidden();
        var texts = row.Column(4f).Align(Anchor.Left);
        // The two arrows lie on the same corner of the slot and are both made visible, so the view
        // has to show the one that applies.
        var view = new OfferOnLoseItemView
        {
            _evolveContent = evolve,
            _evolveImage = evolve.Icon(null).Fill(20f),
            _greenArrow = evolve.Icon(Art.Icon("Upgrade"), 64f).On(Anchor.TopRight, -10f, -14f).UiRect,
            _yellowArrow = evolve.Icon(Art.Icon("UpgradeLater"), 64f).On(Anchor.TopRight, -10f, -14f).UiRect,
            _equipment = equipment,
            _title = texts.Label(40f).Wide().Align(Anchor.Left),
            _items = texts.ItemRow().Hidden(),
            _gotoButton = row.Button(Tone.Blue, width: 290f, height: 112f),
        };
        return panel.Add(new OffersOnLoseView { _title = title, _template = row.Add(view) });
    }
}
