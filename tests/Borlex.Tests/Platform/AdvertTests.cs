/*
 * Asks twice for the reward of one ad point, skipping the first advert and watching the second, in
 * a host that opens at the menu.
 */
using Borlex.StandIns;

namespace Borlex.Tests;

public sealed class AdvertTests : IDisposable
{
    private const int POINT = 20;

    private readonly GameHost _host = GameHost.InMenu();

    private static AdvertisingController Ads => Game.AdvertisingController;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Skipped_advert_pays_nothing_and_a_watched_one_uses_the_point_until_the_server_renews_it()
    {
        var skipped = Game.User.Ads.WatchReward(POINT);
        _host.SkipAdvert();
        var watched = Game.User.Ads.WatchReward(POINT);
        _host.WatchAdvert();

        // A skipped advert leaves its promise pending, neither resolved nor rejected.
        Assert.True(skipped.IsPending);
        Assert.True(watched.IsResolved);
        _host.AwaitAdPoint(POINT);
        _host.AssertClean();
    }
}
