namespace Borlex.Harness;

public sealed partial class GameHost
{
    /// <summary>The running level.</summary>
    public static PlayfieldView Level => Game.Instance.PlayfieldView ?? throw new InvalidOperationException("No level is running");

    /// <summary>Opens a map to the player, starts it free of energy, and runs until its ground is on the screen.</summary>
    public PlayfieldView StartLevel(int mapId)
    {
        var map = Game.Static.Maps.Require(mapId);
        if (!map.IsAllow)
            Reach(level: 1, chapter: mapId, levelsEnded: 0);
        Settle(Game.Instance.StartGame(new GameStats(map), free: true));
        Step(2);
        return Level;
    }

    /// <summary>Puts a finger on the joystick, or moves it there, and pushes all the way in a direction. Zero lifts it.</summary>
    public void Steer(Vector2 direction)
    {
        var center = new Vector2(Screen.Width / 2f, Screen.Height / 4f);
        var isPushed = direction != Vector2.Zero;
        if (isPushed && !Input.PointerHeld)
        {
            Input.SendPointer(center, isHeld: true);
            Step();
        }

        Input.SendPointer(center + direction.Normalized * Screen.Width / 4f, isPushed);
    }
}
