/*
 * Asks for a picture that is missing, has no size or is broken, and checks that a usable
 * placeholder comes back with a single error line. Each case boots the application on a temporary
 * content folder holding at most that one picture.
 */
namespace Borlex.Engine.Tests;

public sealed class PlaceholderTests : IDisposable
{
    private const string PATH = "UI/Icons/Gone";

    private readonly HeadlessHost _host = new();
    private readonly DirectoryInfo _content = Directory.CreateTempSubdirectory("borlex-content-");

    public void Dispose()
    {
        _host.Dispose();
        _content.Delete(recursive: true);
    }

    // A picture that the game is bound to have never takes it down: the lint names it, and every other check lets it pass.
    [Theory]
    [InlineData(null, "There is no picture \"UI/Icons/Gone\"")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg"><rect width="8" height="8"/></svg>""",
        "The picture \"UI/Icons/Gone\" cannot be read: It has no width and height")]
    [InlineData("<svg width=", "The picture \"UI/Icons/Gone\" cannot be read: ")]
    public void A_picture_that_cannot_be_found_or_read_is_drawn_as_a_placeholder_in_one_line(string? text, string line)
    {
        if (text != null)
        {
            // WriteAllText does not create missing folders, so this has to come first.
            Directory.CreateDirectory(Path.Combine(_content.FullName, "UI/Icons"));
            File.WriteAllText(Path.Combine(_content.FullName, PATH + ".svg"), text);
        }

        Application.Boot(new BootOptions(_host.DataPath) { Clock = _host.Clock, ContentFolder = _content.FullName });
        Log.Written += _host.Logs.Add;

        var placeholder = Assets.Picture(PATH);

        // The second request must return the same object, and since the log is checked only
        // afterwards, it must not add a second line either.
        Assert.Same(placeholder, Assets.Picture(PATH));
        Assert.True(placeholder.Texture.Size is { X: > 0f, Y: > 0f });
        var logged = Assert.Single(_host.Logs, entry => entry.IsError).Message;
        // Only the start and the end are compared, which leaves room for the parser's own words
        // about the broken file.
        Assert.StartsWith(line, logged, StringComparison.Ordinal);
        Assert.EndsWith("; a placeholder is drawn in its place", logged, StringComparison.Ordinal);
        Assert.Empty(_host.Errors);
    }
}
