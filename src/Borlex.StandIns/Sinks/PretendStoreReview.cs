namespace Borlex.StandIns;

/// <summary>A store that declines to show its rating dialog, as a real one may, and counts the times it was asked.</summary>
public sealed class PretendStoreReview : IStoreReview
{
    public int Launches { get; private set; }

    public Promise<string> Request()
    {
        var request = new Promise<string>();
        MainThread.Post(() => request.Resolve("pretend"));
        return request;
    }

    public Promise Launch(string request) => Request().Then(() => { Launches++; });
}
