/*
 * Notes the text of each request, without its subject or picture, and answers that nothing was
 * shared, with no target.
 */
namespace Borlex.StandIns;

/// <summary>Notes what is shared, and shares nothing.</summary>
public sealed class RecordingShareSheet : IShareSheet
{
    public List<string> Texts { get; } = [];

    public Promise<(ShareResult Result, string? Target)> Open(string subject, string text, (Sprite Picture, string? FileName)? file)
    {
        Texts.Add(text);
        return Later.Answer<(ShareResult, string?)>(() => (ShareResult.NotShared, null));
    }
}
