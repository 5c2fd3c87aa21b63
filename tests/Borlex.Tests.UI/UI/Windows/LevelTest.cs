namespace Borlex.Tests.UI;

/// <summary>Runs each test in the first wave of the second chapter.</summary>
public abstract class LevelTest : WindowTest
{
    protected LevelTest()
    {
        Level = Host.StartLevel(2);
        Host.Run(1.2f);
    }

    protected static InGameHud Hud => Game.HUD.Content!.InGame;

    protected PlayfieldView Level { get; }

    protected WavesControllerNew Waves => (WavesControllerNew)Level.WavesController;

    protected UnitLife Life => Level.Player.Lifes;

    /// <summary>Writes down each frame in which the level plays while a window shows, open or still fading out.</summary>
    protected IDisposable WatchPlayUnderWindows(List<string> frames) => Utils.ForEachFrame(() =>
    {
        var shown = Game.Windows.HOLDER.Children
            .Where(child => child is { IsDestroyPending: false, ActiveInHierarchy: true } && child.GetComponent<AbstractWindow>() != null)
            .Select(child => child.Name)
            .ToList();
        if (shown.Count > 0 && Level.IsPlaying)
            frames.Add($"{Time.Now:0.00}: {string.Join(", ", shown)}");
    });
}
