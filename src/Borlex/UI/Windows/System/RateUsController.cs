/*
 * Prepares a store review request as soon as the flag is set, so that it can be ready when
 * OnLevelEnd launches it after a win. Failures are only logged.
 */
namespace Borlex.UI;

/// <summary>Asks for a store rating after the next won level, once the server has flagged the player.</summary>
public sealed class RateUsController : Component
{
    private Promise<string>? _request;

    public bool ShowRateUsOnNextWin
    {
        get;
        set
        {
            field = value;
            if (value)
                PrepareRateUs();
        }
    }

    public void OnLevelEnd(bool isWin, int levelId)
    {
        if (isWin && ShowRateUsOnNextWin)
            ShowRateUs();
        ShowRateUsOnNextWin = false;
    }

    public void PrepareRateUs()
    {
        _request = Services.Get<IStoreReview>().Request();
        _request.Catch(LogFailure);
    }

    public void ShowRateUs()
    {
        ServerLogs.SendLog("RateUs: call");
        // Replaces a request that was used or has failed. A pending one is kept, and the launch
        // follows once it resolves.
        if (_request is null or { IsRejected: true })
            PrepareRateUs();

        _request?.Then(request =>
        {
            // A request serves one launch, so the next call has to prepare another.
            _request = null;
            Services.Get<IStoreReview>().Launch(request).Then(() => ServerLogs.SendLog("RateUs: Android, no errors")).Catch(LogFailure);
        });
    }

    private static void LogFailure(Exception? error) => GameLogger.Error($"Cant load requestInfo: {error?.Message}");
}
