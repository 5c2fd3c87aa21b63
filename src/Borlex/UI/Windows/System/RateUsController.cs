namespace Borlex.UI;

// TODO: ask for a rating after a win.
public sealed class RateUsController : Component
{
    public bool ShowRateUsOnNextWin { get; set; }

    public void OnLevelEnd(bool isWin, int levelId) { }
}
