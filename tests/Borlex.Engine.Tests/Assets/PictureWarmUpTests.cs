/*
 * Runs the warm-up on one SVG file in a temporary folder, which is deleted after each case.
 */
namespace Borlex.Engine.Tests;

public sealed class PictureWarmUpTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("borlex-warm-up-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" height="8"/></svg>""")]
    [InlineData("<svg width=")]
    [InlineData("")]
    [InlineData(null)]
    public void A_missing_or_broken_picture_never_stops_the_start(string? text)
    {
        var file = Path.Combine(_folder.FullName, "icon.svg");
        if (text != null)
            File.WriteAllText(file, text);

        // There is nothing to assert: an exception from Start or Finish would fail the case. Null
        // leaves the file missing, while the empty text writes an empty one.
        PictureWarmUp.Start(file).Finish();
    }
}
