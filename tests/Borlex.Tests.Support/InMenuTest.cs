namespace Borlex.Tests;

/// <summary>A game of the test's own, booted into its menu and shut down after the test.</summary>
public abstract class InMenuTest : IDisposable
{
    protected GameHost Host { get; } = GameHost.InMenu();

    public void Dispose()
    {
        Host.Dispose();
        OnDisposed();
        GC.SuppressFinalize(this);
    }

    /// <summary>Checks what the game left behind, once it has shut down.</summary>
    protected virtual void OnDisposed()
    {
    }
}
