using Borlex.StandIns;

namespace Borlex.Harness;

public sealed partial class GameHost
{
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

    /// <summary>Runs until a point can be watched. After a view that takes until the server has heard of it, some five seconds.</summary>
    public void AwaitAdPoint(int point) => RunUntil(() => Game.AdvertisingController.IsBankPackAdvAvailable(point));

    private void AwaitAdvert()
    {
        RunUntil(() => Adverts.Card != null, maxSeconds: 2f);
        Step();
    }

    private void AwaitAdvertEnd()
    {
        RunUntil(() => Adverts.Card == null && !Game.AdvertisingController.IsAdShowing);
        Run(0.1f);
    }
}
