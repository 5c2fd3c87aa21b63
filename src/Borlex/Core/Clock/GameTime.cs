namespace Borlex.Core;

// TODO: the server's clock.
public static partial class GameTime
{
    public static long Now => WallClock.UnixSeconds;
}
