/*
 * Follows the application's focus for derived share services, from Init until Free, and answers a
 * share request with ShareResult.Unknown where no platform overrides ShareText.
 */
namespace Borlex.Platform;

/// <summary>The base of the share services; by itself it shares nothing.</summary>
public class MobileShare
{
    /// <summary>
    /// False until the first focus event after Init, even if the application already has focus
    /// then.
    /// </summary>
    protected bool IsFocus { get; private set; }

    /// <summary>A share sheet is open.</summary>
    protected bool IsProcessing { get; set; }

    /// <summary>
    /// Each call subscribes once more, so pair it with one Free.
    /// </summary>
    public void Init()
    {
        Game.GameReloader.ApplicationFocus += OnFocus;
        Game.GameReloader.ApplicationUnFocus += OnUnFocus;
    }

    public void Free()
    {
        Game.GameReloader.ApplicationFocus -= OnFocus;
        Game.GameReloader.ApplicationUnFocus -= OnUnFocus;
    }

    public virtual void ShareText(
        string title, string text, Action<ShareResult>? callback = null, Sprite? picture = null, string? fileName = null)
    {
        GameLogger.Debug("No sharing set up for this platform.");
        callback?.Invoke(ShareResult.Unknown);
    }

    private void OnFocus() => IsFocus = true;

    private void OnUnFocus() => IsFocus = false;
}
