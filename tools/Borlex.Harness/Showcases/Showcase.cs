namespace Borlex.Harness;

/// <summary>One window or page in a state worth looking at. The gallery renders each, and a test opens and closes each.</summary>
/// <param name="Name">The window's class name; a further state of it adds a suffix.</param>
/// <param name="Stage">Brings it on screen, given a <see cref="GameHost.Veteran"/> in the menu.</param>
public sealed record Showcase(string Name, Action<GameHost> Stage)
{
    private const float SETTLE_TIME = 1f;

    public static IEnumerable<Showcase> All => StaticMethods.Marked<ShowcasesAttribute>(typeof(Showcase).Assembly)
        .SelectMany(method => (IEnumerable<Showcase>)StaticMethods.Call(method)!);

    /// <summary>Stages the showcase of that name and lets its appearance play out.</summary>
    public static void Show(string name, GameHost game) => All.Single(showcase => showcase.Name == name).Show(game);

    /// <summary>Stages it and lets its appearance play out.</summary>
    public void Show(GameHost game)
    {
        Stage(game);
        game.Run(SETTLE_TIME);
    }
}
