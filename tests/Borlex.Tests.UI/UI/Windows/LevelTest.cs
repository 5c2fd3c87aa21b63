namespace Borlex.Tests;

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
}
