/*
 * Builds the windows for choosing a save, linking a social account and deleting an account. Each
 * method opens a frame, adds pieces to its body from the top down, and passes the view with its
 * fields filled to frame.Host. CloudCard supplies the cloud picture and card that three of the
 * windows write their text on, and ProfileCard builds the two matching panels of the profile
 * choice. Pieces made before the initialiser are there to fix their place in the column.
 */
namespace Borlex.Content;

internal static class AccountWindowTemplates
{
    [Template("Windows/ChooseSaveWindow")]
    private static ChooseSaveWindow ChooseSave()
    {
        // The frame is made not closable, and the view gets a close button of its own, pinned to
        // the body's top right corner.
        var frame = Kit.Window(tone: Tone.Blue, closable: false);
        var card = CloudCard(frame);
        var buttons = frame.Body.Row();
        return frame.Host(new ChooseSaveWindow
        {
            _title = frame.Title,
            _closeButton = frame.Body.IconButton(Tone.Red, Art.Icon("Close"), 96f).On(Anchor.TopRight, -30f, -26f),
            _progressFounded = card.Paragraph(40f),
            _progressValue = card.Label(64f),
            _progressUpload = card.Paragraph(40f),
            _cancelButton = buttons.Button(Tone.Red),
            _loadButton = buttons.Button(Tone.Green),
        });
    }

    [Template("Windows/LoadProfileWindow")]
    private static LoadProfileWindow LoadProfile()
    {
        var frame = Kit.Window(tone: Tone.Blue, closable: false);
        // The text is made before the button row, so that the card stands above the buttons.
        var text = CloudCard(frame).Paragraph(40f);
        var buttons = frame.Body.Row();
        return frame.Host(new LoadProfileWindow
        {
            _title = frame.Title,
            _desc = text,
            _btnNo = buttons.Button(Tone.Red),
            _btnYes = buttons.Button(Tone.Green),
        });
    }

    [Template("Windows/ChooseSnProfileWindow")]
    private static ChooseSnProfileWindow ChooseProfile()
    {
        var frame = Kit.Window(tone: Tone.Blue);
        // Both cards go into this one row in the order of the assignments below, the current
        // session's first.
        var cards = frame.Body.Row().Wide();
        return frame.Host(new ChooseSnProfileWindow
        {
            _title = frame.Title,
            _currentSessionPanel = ProfileCard(cards),
            _fbSessionPanel = ProfileCard(cards),
        });
    }

    [Template("Windows/ChooseSocialWindow")]
    private static ChooseSocialWindow ChooseSocial()
    {
        var frame = Kit.Window(tone: Tone.Blue);
        return frame.Host(new ChooseSocialWindow
        {
            _title = frame.Title,
            _desc = CloudCard(frame).Paragraph(40f),
            _googleButton = frame.Body.Button(Tone.Blue, width: 640f),
            _appleButton = frame.Body.Button(Tone.Slate, width: 640f),
        });
    }

    [Template("Windows/SocialConnectedWindow")]
    private static SocialConnectedWindow Connected()
    {
        var frame = Kit.Window(tone: Tone.Green);
        var card = frame.Body.Block(Surface.Card).Pad(40f, 40f, 44f, 64f);
        // The cloud and the two ticks share this row. Both ticks are made visible, so choosing
        // between them is left to the view.
        var pictures = card.Row();
        pictures.Icon(Art.At("UI/Account/Cloud"), 200f);
        card.Paragraph(40f, "connected_desc");
        return frame.Host(new SocialConnectedWindow
        {
            _title = frame.Title,
            _googleImage = pictures.Icon(Art.Icon("Check"), 140f),
            _appleImage = pictures.Icon(Art.Icon("Check"), 140f),
            _continueButton = frame.Body.Button(Tone.Green),
        });
    }

    [Template("Windows/DeleteUidConfirmScreen")]
    private static DeleteUidConfirmScreen DeleteAccount()
    {
        var frame = Kit.Window(tone: Tone.Red, width: 940f);
        var text = frame.Body.Block(Surface.Card).Pad(40f, 40f, 44f, 60f).Paragraph(40f);
        var field = frame.Body.Field();
        // Here the confirming button is red and the cancelling one green, the reverse of the save
        // windows, because confirming is what deletes.
        var buttons = frame.Body.Row();
        return frame.Host(new DeleteUidConfirmScreen
        {
            _title = frame.Title,
            _text = text,
            _inputField = field,
            _btnConfirm = buttons.Button(Tone.Red),
            _btnCancel = buttons.Button(Tone.Green),
        });
    }

    /// <summary>
    /// With returns the card and not the icon, so what a caller adds next lands on the card, below
    /// the cloud.
    /// </summary>
    private static UiRect CloudCard(WindowFrame frame) =>
        frame.Body.Block(Surface.Card).Pad(40f, 40f, 36f, 60f).With(card => card.Icon(Art.At("UI/Account/Cloud"), 200f));

    private static ChooseSnProfilePanelItem ProfileCard(UiRect row)
    {
        var card = row.Block(Surface.Card);
        var device = card.Label(40f);
        // The slot's inner rect holds both the avatar and the level badge. The badge's icon only
        // carries the caption, and it is the caption that goes into _level.
        var avatar = card.Slot(Rarity.Rare).UiRect;
        // Rich text is off for the player's name, so that markup typed into a name shows as plain
        // characters.
        return card.Add(new ChooseSnProfilePanelItem
        {
            _device = device,
            _avatar = avatar.Icon(Art.At("UI/Account/Avatar")).Fill(16f),
            _level = avatar.Icon(Art.At("UI/Menu/Level"), 84f).On(Anchor.BottomRight, 0f, 16f).UiRect.Caption(Kit.BODY).On(Anchor.Center),
            _playerName = card.Label(Kit.BODY).With(name => name.RichText = false),
            _session = card.Paragraph(Kit.SMALL).WithHeight(80f),
            _chooseButton = card.Button(Tone.Green, width: 320f, height: 112f),
        });
    }
}
