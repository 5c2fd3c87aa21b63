namespace Borlex.Core;

// TODO: the preloader.
public sealed class PreloaderScreen : Component
{
    public string? UID { get; set; }
}
