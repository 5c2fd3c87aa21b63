/*
 * Builds two full-screen windows: one to choose a chapter from a carousel, and one for the
 * challenge. Both show a location through Card, which the first hides as the carousel's template
 * and the second places directly in its body. Select positions its pieces by anchor on the
 * content, while Challenge lets the body stack them and anchors just the play button.
 */
namespace Borlex.Content;

internal static class LocationWindowTemplates
{
    [Template("Windows/SelectLocationWindow")]
    private static SelectLocationWindow Select()
    {
        var frame = Kit.FullScreen("choose_chapter");
        var content = frame.Content;
        // Made before the carousel, and at the same place, so that it glows behind the cards.
        content.Glow(Palette.Amber.WithAlpha(0.25f), 1200f).At(Anchor.Center, 0f, 110f);
        var carousel = content.Carousel(860f, 640f).At(Anchor.Center, 0f, 110f);
        var description = content.Block(Surface.Card).WithWidth(900f).Pad(40f, 40f, 36f, 48f).On(Anchor.Center, 0f, -460f);
        return frame.Host(new SelectLocationWindow
        {
            _carousel = carousel,
            _cardTemplate = Card(carousel.Content, 720f).Hidden(),
            _name = content.Caption(76f).WidthBetween(0f, 980f).On(Anchor.Center, 0f, 620f).Held(),
            _desc = description.Add(new TextHolder { _text = description.Paragraph(40f).Tint(Palette.Ink) }),
            _chooseButton = content.Button(Tone.Amber, width: 520f, height: 160f).On(Anchor.Bottom, 0f, 220f),
        });
    }

    [Template("Windows/ChallengeWindow")]
    private static ChallengeWindow Challenge()
    {
        var frame = Kit.FullScreen(tone: Tone.Violet, top: MainMenuTemplate.TOP + 16f);
        var window = new ChallengeWindow
        {
            _title = frame.Title,
            _timerText = frame.Body.Timer(Kit.BODY)._text,
            _location = Card(frame.Body, 720f).With(card => card.UiRect.Rays(Palette.Violet.WithAlpha(0.3f), 1000f)),
            _desc = frame.Body.Block(Surface.Card).WithWidth(940f).Paragraph().Tint(Palette.Ink),
            _chests = frame.Body.Block(Surface.Plate).WithWidth(940f).BossChests(frame),
        };
        // The play button is assembled by hand from a picture and a tap area, because it carries a
        // caption, a price and the tries left. It hangs on the content, so the body's stacking
        // does not move it.
        var play = frame.Content.Picture(Art.Button(Tone.Amber)).Named("Play").Sized(520f, 190f).On(Anchor.Bottom, 0f, 190f)
            .UiRect.TapArea();
        var face = play.Row().On(Anchor.Center, 0f, 8f).WidthBetween(0f, 470f);
        play.Add(new StartLevelChallengeButton
        {
            _caption = face.Caption(68f),
            _price = face.Price(),
            _trysLeft = play.Caption(Kit.BODY).On(Anchor.Bottom, 0f, -30f),
        });
        return frame.Host(window);
    }

    /// <summary>
    /// Offsets are fractions of the size, so a card can be scaled by one number. At 720 the
    /// sparkles cover 540 by 396, and the resist icon sits 230.4 left of the center and 273.6 below
    /// it.
    /// </summary>
    private static LocationSelectItemView Card(UiRect parent, float size)
    {
        var card = parent.Box(size, size).Named("Location");
        return card.Add(new LocationSelectItemView
        {
            _icon = card.Icon(null).Fill().With(icon => MainScreenTemplate.IslandArt(icon.UiRect, size)),
            _sparkle = card.Sparkles(size * 0.75f, size * 0.55f),
            _resistIcon = card.Slot(Rarity.Empty, 96f).On(Anchor.Center, size * -0.32f, size * -0.38f).UiRect.Icon(null).Fill(12f),
        });
    }
}
