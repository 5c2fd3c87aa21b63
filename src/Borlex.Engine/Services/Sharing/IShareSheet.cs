namespace Borlex.Engine;

/// <summary>The platform's way to pass a text and a picture to another application.</summary>
public interface IShareSheet
{
    /// <summary>Answers with the result and the application that was chosen.</summary>
    Promise<(ShareResult Result, string? Target)> Open(string subject, string text, (Sprite Picture, string? FileName)? file);
}
