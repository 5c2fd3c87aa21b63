/*
 * Opens the platform's share sheet and gives its result to the callback, with IsProcessing marking
 * a share under way.
 */
namespace Borlex.Platform;

/// <summary>Shares through the platform's sheet, one at a time.</summary>
public sealed class MobileAndroidShare : MobileShare
{
    public override void ShareText(
        string title, string text, Action<ShareResult>? callback = null, Sprite? picture = null, string? fileName = null)
    {
        // A call during another share is dropped, and its callback is not invoked.
        if (IsProcessing)
            return;

        IsProcessing = true;
        Services.Get<IShareSheet>().Open(title, text, picture == null ? null : (picture, fileName)).Then(answer =>
        {
            Log.Guard(() => callback?.Invoke(answer.Result));
            IsProcessing = false;
            GameLogger.Debug($"Share result: {answer.Result}");
        });
    }
}
