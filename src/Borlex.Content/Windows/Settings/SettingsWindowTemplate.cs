/*
 * Builds the settings window from top to bottom: the switches, the account buttons under their
 * heading, a divider, the links, the delete button and the footer. The account buttons start
 * hidden.
 */
namespace Borlex.Content;

internal static class SettingsWindowTemplate
{
    [Template("Windows/SettingsWindow")]
    private static SettingsWindow Build()
    {
        var frame = Kit.Window(tone: Tone.Blue);
        var switches = frame.Body.Switches(withNotifications: true);
        var saveProgress = frame.Body.Section().Held();
        var accounts = frame.Body.Column(12f);
        frame.Body.Divider();
        var links = frame.Body.Row(16f);
        var window = new SettingsWindow
        {
            _title = frame.Title,
            _settings = switches,
            _saveProgress = saveProgress,
            _appleButton = accounts.Button(Tone.Slate, width: 720f, height: 120f).Hidden(),
            _googleButton = accounts.Button(Tone.Blue, width: 720f, height: 120f).Hidden(),
            _privacyButton = links.Button(Tone.Slate, width: 430f, height: 100f),
            _termsButton = links.Button(Tone.Slate, width: 430f, height: 100f),
            _deleteButton = frame.Body.Button(Tone.Red, width: 430f, height: 100f),
        };
        // Must follow Switches, whose panel it completes with the id and version labels, and comes
        // after the delete button to stand last.
        frame.Body.Footer(switches);
        return frame.Host(window);
    }
}
