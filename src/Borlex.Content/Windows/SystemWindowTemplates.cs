/*
 * Builds the windows that are not tied to one screen: notices, the consent dialog and the reward
 * and loot windows. Notice makes the common form of a notice, with an icon, a message and one
 * button, and other template classes use it too. A caller that needs a second button adds it to
 * the finished window through With.
 */
namespace Borlex.Content;

internal static class SystemWindowTemplates
{
    [Template("Windows/NoConnectionWindow")]
    private static NoConnectionWindow NoConnection() => Notice<NoConnectionWindow>(Tone.Red, "Alert");

    /// <summary>
    /// Not closable, unlike the soft update below, so the window offers its button and no way round
    /// it.
    /// </summary>
    [Template("Windows/UpdateWindowHard")]
    private static HardUpdateWindow HardUpdate() => Notice<HardUpdateWindow>(Tone.Red, "Upgrade", closable: false);

    [Template("Windows/UpdateWindowSoft")]
    private static SoftUpdateWindow SoftUpdate() => Notice<SoftUpdateWindow>(Tone.Blue, "Upgrade");

    /// <summary>
    /// The first button's parent is the row that Notice made for it, so the cancel button lands in
    /// the same row, to its right.
    /// </summary>
    [Template("Windows/ExitWindow")]
    private static ExitWindow Exit() => Notice<ExitWindow>(Tone.Amber, "Home", button: Tone.Red).With(window =>
        window._cancelButton = ((UiRect)window._button.SceneObject.Parent!).Button(Tone.Green));

    [Template(ConsentDialog.TEMPLATE)]
    private static ConsentDialog Consent()
    {
        // Without a close button, the player has to answer. The texts are given here as keys,
        // since the window's fields hold just the four buttons.
        var frame = Kit.Window("consent_title", closable: false);
        frame.Body.Block(Surface.Card).Pad(40f, 40f, 48f, 60f).Paragraph(40f, "consent_desc").Tint(Palette.Ink);
        // Both rows are made at once, which fixes the links above the answers whatever order the
        // buttons are made in.
        var (links, answers) = (frame.Body.Row(), frame.Body.Row());
        return frame.Host(new ConsentDialog
        {
            _terms = links.Button(Tone.Blue, "consent_terms", height: 100f),
            _privacy = links.Button(Tone.Blue, "consent_privacy", height: 100f),
            _decline = answers.Button(Tone.Red, "consent_decline"),
            _accept = answers.Button(Tone.Green, "consent_accept"),
        });
    }

    [Template("Windows/GetRewardWindow")]
    private static GetRewardWindow Reward()
    {
        var frame = Kit.Overlay(closable: true);

        // The loot flies to the menu's counters as the window closes, so they stay in sight: through the shade, and clear of
        // the close button. Below them the shade is whole, or the page's titles would read between the loot and its button.
        frame.Shade.Tint(Palette.Shade.WithAlpha(0.6f));
        // The layer starts below the menu's top strip and is opaque, while the strip keeps the
        // shade of 0.6 that shows the counters.
        frame.Shade.UiRect.Layer("Whole").Fill(0f, 0f, MainMenuTemplate.TOP, 0f).Add(new Image { Color = Palette.Shade.WithAlpha(1f) });
        // Moved down by the height of the same strip and 24 more, to leave the counters free.
        frame.Close.At(Anchor.TopRight, -32f, -MainMenuTemplate.TOP - 24f);
        frame.Content.Rays(Palette.Amber.WithAlpha(0.22f), 1400f);
        frame.Content.Sparkles(900f, 700f);
        var description = frame.Body.Paragraph(40f);
        var items = frame.Body.Column().Pad(0f, 50f).Items(200f);
        var buttons = frame.Body.Row();
        return frame.Host(new GetRewardWindow
        {
            _title = frame.Title,
            _desc = description,
            _itemsList = items,
            _adButton = buttons.AdButton().Hidden(),
            _getButton = buttons.Button(Tone.Green, width: 440f),
        });
    }

    [Template("Windows/GetLootWindow")]
    private static GetLootWindow Loot()
    {
        var frame = Kit.Window();
        return frame.Host(new GetLootWindow
        {
            _title = frame.Title,
            _itemsList = frame.Body.Block(Surface.Well).Items(),
            _okButton = frame.Body.Button(Tone.Green),
        });
    }

    /// <summary>
    /// The tone colors the frame, and the button has its own, green by default. The type needs a
    /// parameterless constructor, because the window is created here. Keep the button in a row of
    /// its own: callers take its parent as the place for a second button.
    /// </summary>
    public static T Notice<T>(Tone tone, string icon, bool closable = true, Tone button = Tone.Green)
        where T : NoticeWindow, new()
    {
        var frame = Kit.Window(tone: tone, width: 940f, closable: closable);
        var card = frame.Body.Block(Surface.Card, Kit.GAP).Pad(40f, 40f, 44f, 64f);
        card.Icon(Art.Icon(icon), 140f);
        return frame.Host(new T
        {
            _title = frame.Title,
            _message = card.Paragraph(40f).Tint(Palette.Ink),
            _button = frame.Body.Row().Button(button),
        });
    }
}
