using Borlex.StandIns;

namespace Borlex.Harness;

public sealed partial class GameHost
{
    private const float ADVERT_START_SECONDS = 2f;

    /// <summary>The pretend ad networks' card and failure switches.</summary>
    public static PretendAds Adverts => Services.Get<PretendAds>();

    /// <summary>Sits through the advert that a tap has started, until its reward has been handed over.</summary>
    public void WatchAdvert()
    {
        AwaitAdvert();
        AwaitAdvertEnd();
    }

    /// <summary>Taps the skip button of the advert that a tap has started.</summary>
    public void SkipAdvert()
    {
        AwaitAdvert();
        Tap(Canvas.WorldToScreen(Adverts.Card!.SkipButton!.SceneObject.Position));
        AwaitAdvertEnd();
    }

    /// <summary>Waits a moment for the advert that a tap may have started; false when none came.</summary>
    public bool AdvertStarts()
    {
        for (var end = Time.Now + ADVERT_START_SECONDS; Adverts.Card == null && Time.Now < end;)
            Step();
        return Adverts.Card != null;
    }

    /// <summary>Runs until a point can be watched. After a view that takes until the server has heard of it, some five seconds.</summary>
    public void AwaitAdPoint(int point) => RunUntil(() => Game.AdvertisingController.IsBankPackAdvAvailable(point));

    private void AwaitAdvert()
    {
        RunUntil(() => Adverts.Card != null, maxSeconds: ADVERT_START_SECONDS);
        Step();
    }

    private void AwaitAdvertEnd()
    {
        RunUntil(() => Adverts.Card == null && !Game.AdvertisingController.IsAdShowing);
        Run(0.1f);
    }
}
