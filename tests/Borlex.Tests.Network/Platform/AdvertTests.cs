/*
 * Plays adverts through pretend networks in a running game and checks when a view pays, is refused
 * or is reported. A test asks for an advert through Ads or RewardedAdvert, moves it on with Host,
 * and reads the promise: one still pending has neither paid nor been refused. GameHost.Adverts is
 * shared with the pretend networks, and its FailingShows and FailingLoads stay in force until they
 * are cleared, so the order of setting them, changing a unit and asking for an advert matters.
 * Tests that need a certain partner first add a point of their own with AddPoint.
 */
using Borlex.StandIns;

namespace Borlex.Tests.Network;

public sealed class AdvertTests : InMenuTest
{
    private const int POINT = 20;
    /// <summary>
    /// This point and the one after it exist only once a test has added them with AddPoint, while
    /// POINT is used without being added.
    /// </summary>
    private const int OWN_POINT = 77;

    private static AdvertisingController Ads => Game.AdvertisingController;

    /// <summary>
    /// Reads the log of actions waiting for upload, so a view that has been sent no longer counts.
    /// Entries without a request or an action are passed over.
    /// </summary>
    private static int ReportedViews => Game.MobileServiceProvider.PendingLogs.Count(entry => (string?)entry["req"]?["action"] == "adshow");

    [Fact]
    public void Skipped_advert_pays_nothing_and_a_watched_one_uses_the_point_until_the_server_renews_it()
    {
        var skipped = Game.User.Ads.WatchReward(POINT);
        Host.SkipAdvert();
        // Starts as true, so the check for false below also proves that the callback ran.
        var availableOnReward = true;
        Ads.ShowAdPromise(POINT).Then(options =>
        {
            // Read before the view is reported, so the point must already be used at the moment of
            // payment.
            availableOnReward = Ads.IsRewardAvailable(POINT);
            Game.ServiceProvider.Perform(new AdShowOperation(POINT, options.PartnerAdp_id, null, true, options.AdvertParams));
        });
        Host.WatchAdvert();

        // Skipping leaves the promise pending; it is not resolved by the later advert either.
        Assert.True(skipped.IsPending);
        Assert.False(availableOnReward);
        Host.AwaitAdPoint(POINT);
        Assert.NotEmpty(((RecordingAttribution)Services.Get<IAttribution>()).Revenue);
        Host.AssertClean();
    }

    [Fact]
    public void Coin_counter_offers_a_free_pack_only_when_the_shop_sells_one_for_an_advert()
    {
        var badge = Scene.Find<Money1Panel>()!._adNotify;
        var sold = Game.User.BankPacks.GetAvailable().Exists(pack => pack.AdvertId == (int)UserAdType.AD_BANK_MONEY);

        // Compares the badge with the shop's packs instead of a fixed value, so the test holds
        // whether or not such a pack is on sale.
        Assert.Equal(sold, badge.ActiveSelf);
    }

    [Fact]
    public void No_ads_pays_at_once()
    {
        Host.Grant("noads");

        // No frame runs between the request and the check, so the reward has to come within the
        // call itself.
        Assert.True(Game.User.Ads.WatchReward(POINT).IsResolved);
        Assert.Equal(0, GameHost.Adverts.Shown);
    }

    [Fact]
    public void Reward_waits_for_the_foreground()
    {
        var earned = Ads.ShowAdPromise(POINT);
        Application.SetBackground(true);
        // A second longer than the advert lasts, so only the background can be holding the reward
        // back.
        Host.Run(AdvertCard.SECONDS + 1f);
        Assert.True(earned.IsPending);

        Application.SetBackground(false);
        Assert.True(Host.Settle(earned, 1f).IsResolved);
    }

    // Over the filled part and the empty part alike, the caption's outline stands apart from the bar under it.
    [Fact]
    public void The_caption_of_the_advert_s_bar_shows_its_outline_over_the_whole_bar()
    {
        Ads.ShowAdPromise(POINT);
        // Halfway through, the end of the filled part should lie under the caption, with letters
        // on both sides of it.
        Host.Run(AdvertCard.SECONDS / 2f);
        var caption = GameHost.Adverts.Card!.SceneObject.GetComponentsInChildren<TextLabel>().Single(label => label.Text.Contains("reward"));
        var track = (UiRect)caption.UiRect.Parent!;
        var fill = track.GetComponentsInChildren<Image>().Single(image => image.Sprite!.Name.EndsWith("Blue")).UiRect;
        Canvas.Refresh();
        var text = caption.TextBounds.Transformed(caption.UiRect.LocalToWorld);
        var (from, to) = (Canvas.WorldToScreen(text.Min), Canvas.WorldToScreen(text.Max));
        var (xMin, xMax, yMin, yMax) = ((int)MathF.Min(from.X, to.X), (int)MathF.Max(from.X, to.X), (int)MathF.Min(from.Y, to.Y), (int)MathF.Max(from.Y, to.Y));
        // The screen column where the filled part ends, which splits the caption into the two
        // stretches measured below.
        var edge = (int)Canvas.WorldToScreen(new Vector2(fill.WorldRect.XMax, 0f)).X;
        // Both samples lie beside the letters: one midway between the left end of the fill and the
        // text, the other midway between the text and the right end of the track.
        var (filled, empty) = (PixelAt(new Vector2((fill.WorldRect.XMin + text.XMin) / 2f, text.Center.Y)),
            PixelAt(new Vector2((text.XMax + track.WorldRect.XMax) / 2f, text.Center.Y)));
        // Needs at least 40 pixels of caption on each side of the edge, so that neither stretch is
        // too narrow to judge.
        Assert.InRange(edge, xMin + 40, xMax - 40);

        // Where a recoloured outline changes the picture, the outline is what shows.
        var seen = Host.Capture().GetPixels();
        // Only the colour changes, so the outline keeps its shape and the two captures can be
        // compared pixel by pixel.
        caption.Outline = caption.Outline!.Value with { Color = Color.Red };
        var recoloured = Host.Capture().GetPixels();

        // Stops 8 pixels short of the edge, as the next check starts 8 past it, so that pixels
        // where the two parts meet are not held against either ground colour.
        Assert.True(Apart(xMin, edge - 8, seen[filled]) > 0.5f, "The outline is lost over the filled part.");
        Assert.True(Apart(edge + 8, xMax, seen[empty]) > 0.5f, "The outline is lost over the empty part of the bar.");

        // The share of the outline's pixels, between two columns, that differ from the ground beside the letters.
        float Apart(int left, int right, Color ground)
        {
            // Pixels are numbered row by row: on a screen 100 wide, column 3 of row 2 is 203.
            // Those that changed with the colour belong to the outline.
            var ring = Enumerable.Range(yMin, yMax - yMin).SelectMany(y => Enumerable.Range(left, right - left).Select(x => y * Screen.Width + x))
                .Where(i => Distance(seen[i], recoloured[i]) > 0.1f).ToList();
            // With 200 outline pixels, 120 of them unlike the ground, this is 0.6 and passes. With
            // none it is 0 / 0, which is not a number, and the comparison with 0.5 fails as it
            // should.
            return ring.Count(i => Distance(seen[i], ground) > 0.1f) / (float)ring.Count;
        }

        // The pattern always matches and only gives the rounded point a name, so the 0 is never
        // returned.
        static int PixelAt(Vector2 world) => Canvas.WorldToScreen(world).RoundToInt() is var point ? point.Y * Screen.Width + point.X : 0;

        // Straight distance between the red, green and blue parts; alpha is left out.
        static float Distance(Color a, Color b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Advert_that_ends_after_the_game_has_reloaded_under_it_pays_nothing_to_the_new_game(bool inLevel)
    {
        // The flag also chooses which inactivity limit the clock is moved past below.
        if (inLevel)
            Host.StartLevel(1);
        var user = Game.User;
        // The report hangs on the promise, so a reward paid after the reload would show up in
        // ReportedViews as well.
        var watched = RewardedAdvert.Watch(POINT, Game.HUD).Then(options => UserAds.ReportView(POINT, options));
        Assert.True(Host.AdvertStarts());

        Application.SetBackground(true);
        Host.Step();
        // One second past the limit, and while still in the background, so that the return finds
        // the reload due with the advert still open.
        Host.Clock.Advance(TimeSpan.FromSeconds((inLevel ? Game.Settings.INACTIVE_RELOAD_GAME : Game.Settings.INACTIVE_RELOAD_MENU) + 1));
        Application.SetBackground(false);
        Host.WatchAdvert();
        // A new user object is the sign that the reload has happened; the old promise is judged
        // only after the new game has started.
        Host.RunUntil(() => Game.User != user);
        Host.AwaitStart();

        Assert.Equal((true, 0), (watched.IsPending, ReportedViews));
        Host.AssertClean();
    }

    [Fact]
    public void Escape_skips_the_advert_and_leaves_the_window_under_it_open()
    {
        // Opened before the advert, so that the key press has a window it could wrongly close.
        ExitWindow.Of();
        Host.Run(1f);
        var earned = Ads.ShowAdPromise(POINT);
        Host.Step();
        Host.Press(Key.Escape);
        // Waits out the advert's full length, to show that the reward does not come later either.
        Host.Run(AdvertCard.SECONDS + 1f);

        Assert.True(earned.IsPending);
        Assert.Equal(1, Game.Windows.OpenedWindowsCount);
    }

    [Theory]
    [InlineData(MediationAdvertising.NAME, ServerAd.REWARD, AdKind.Rewarded)]
    [InlineData(MediationAdvertising.NAME, ServerAd.INTERSTITIAL, AdKind.Interstitial)]
    [InlineData(AdNetworkAdvertising.NAME, ServerAd.REWARD, AdKind.Rewarded)]
    [InlineData(AdNetworkAdvertising.NAME, ServerAd.INTERSTITIAL, AdKind.Interstitial)]
    [InlineData(AdNetworkAdvertising.NAME, ServerAd.REWARDED_INTERSTITIAL, AdKind.RewardedInterstitial)]
    public void Failed_show_is_no_view_and_the_next_one_works(string partner, string type, AdKind kind)
    {
        var outcomes = new List<string>();
        AddPoint(partner, type);
        // Set before the request, so the advert fails as it is shown; other kinds are not
        // affected.
        GameHost.Adverts.FailingShows.Add(kind);
        Show();
        Host.Run(1f);
        Assert.False(Ads.IsAdShowing);

        GameHost.Adverts.FailingShows.Clear();
        Host.Run(31f);
        Show();
        Host.WatchAdvert();

        // Each request must call exactly one of its two callbacks, once, so a failure that also
        // counted as a view would add an entry.
        Assert.Equal(["failed", "viewed"], outcomes);

        void Show() => Ads.ShowAdPoint(OWN_POINT, _ => outcomes.Add("viewed"), () => outcomes.Add("failed"));
    }

    [Theory]
    [InlineData(MediationAdvertising.NAME, true)]
    [InlineData(AdNetworkAdvertising.NAME, true)]
    [InlineData(MediationAdvertising.NAME, false)]
    [InlineData(AdNetworkAdvertising.NAME, false)]
    public void Of_two_adverts_asked_for_in_one_frame_the_first_is_paid_and_the_second_can_be_watched_after(string partner, bool byButton)
    {
        const int OTHER_POINT = OWN_POINT + 1;
        AddPoint(partner, ServerAd.REWARD);
        AddPoint(partner, ServerAd.REWARD, OTHER_POINT);
        Host.Run(1f);
        var first = Watch(OWN_POINT);
        // No frame is run after the first request, so the second comes before the first advert has
        // had a step to go on.
        var second = Watch(OTHER_POINT);
        Host.WatchAdvert();

        // A button is refused with its text and freed; a bare request just gets nothing.
        Assert.Equal((true, byButton), (first.IsResolved, second.IsRejected));
        Assert.False(second.IsResolved);
        // The second point must not have been used up by the refusal; it has three seconds to
        // become ready again.
        Host.RunUntil(() => Ads.IsBankPackAdvAvailable(OTHER_POINT), 3f);
        var again = Watch(OTHER_POINT);
        Host.WatchAdvert();
        Assert.True(again.IsResolved);

        // The button path goes through RewardedAdvert, which rejects a refused request, while the
        // bare path leaves it pending.
        Promise Watch(int point) =>
            byButton ? RewardedAdvert.Watch(point, Scene.Find<Money1Panel>()!) : Ads.ShowAdPromise(point);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Load_that_fails_during_a_view_neither_loses_its_reward_nor_keeps_the_next_advert_away(bool byNewUnit)
    {
        AddPoint(AdNetworkAdvertising.NAME, ServerAd.REWARD);
        if (!byNewUnit)
        {
            // A retry planned after a failure, then a load that succeeds through a new unit.
            GameHost.Adverts.FailingLoads.Add(AdKind.Rewarded);
            ReplaceUnit("another");
            // A few frames for the failed load to be noticed before loading is allowed again.
            Host.Step(3);
            GameHost.Adverts.FailingLoads.Clear();
            ReplaceUnit("third");
            Host.Step(3);
        }

        var watched = RewardedAdvert.Watch(OWN_POINT, Scene.Find<Money1Panel>()!);
        Assert.True(Host.AdvertStarts());
        // Set only once the advert is on, so the view itself has nothing to fear and only loads
        // begun from here on fail.
        GameHost.Adverts.FailingLoads.Add(AdKind.Rewarded);
        // Here the new unit brings on a load in the middle of the view; in the other case the test
        // starts none itself.
        if (byNewUnit)
            ReplaceUnit("fourth");
        Host.WatchAdvert();

        Assert.True(watched.IsResolved);
        GameHost.Adverts.FailingLoads.Clear();
        // Renews the point, which the first view has used, so that a missing next advert could
        // only be blamed on loading.
        Game.User.Ads.GetUserAdPoint(OWN_POINT)!.Update(new ServerAd());
        Host.RunUntil(() => Ads.IsBankPackAdvAvailable(OWN_POINT), 3f);
        var next = Ads.ShowAdPromise(OWN_POINT);
        Host.WatchAdvert();
        Assert.True(next.IsResolved);

        // Each call in a test gives another unit name, so that the partner has a change to act on.
        static void ReplaceUnit(string unit) =>
            Ads.UpdatePartner(AdNetworkAdvertising.NAME, new() { [AdNetworkAdvertising.GA_RWRD] = unit, ["err_timeout"] = "1" });
    }

    [Fact]
    public void Loading_advert_counts_as_available_but_is_not_shown_until_a_retry_has_loaded_it()
    {
        AddPoint(AdNetworkAdvertising.NAME, ServerAd.REWARD);
        // Has to come before the new unit, whose load is the one meant to fail.
        GameHost.Adverts.FailingLoads.Add(AdKind.Rewarded);
        Ads.UpdatePartner(AdNetworkAdvertising.NAME, new() { [AdNetworkAdvertising.GA_RWRD] = "another", ["err_timeout"] = "3" });
        Host.Run(1f);
        Ads.ShowAdPromise(OWN_POINT);

        // The two questions differ: this one is true while the advert is still loading, whereas
        // IsBankPackAdvAvailable below waits for it to be loaded.
        Assert.True(Ads.IsRewardAvailable(OWN_POINT));
        Assert.Equal(0, GameHost.Adverts.Shown);
        GameHost.Adverts.FailingLoads.Clear();
        // The test asks for no new load after allowing loads again, so it is the game's own retry
        // that makes the advert ready.
        Host.RunUntil(() => Ads.IsBankPackAdvAvailable(OWN_POINT), 3f);
    }

    [Fact]
    public void Offer_wall_credits_arrive_after_it_has_closed()
    {
        // Both callbacks write to one list, which therefore shows their order as well as their
        // number.
        var steps = new List<object?>();
        Ads.Partners[MediationAdvertising.NAME].ShowOfferwallAd(data => steps.Add(data?["credits"]), () => steps.Add("closed"));
        Host.WatchAdvert();

        Assert.Equal(["closed", 1], steps);
    }

    [Fact]
    public void Banner_is_retried_reported_once_and_hidden_under_a_window()
    {
        var network = (PretendMediation)Services.Get<IAdMediation>();
        GameHost.Server.Features.OfType<AdPointsFeature>().Single().Interrupts = true;
        // The feature is switched on at the server, so the player's info is fetched again to let
        // the game learn of it before the level starts.
        Host.Settle(Game.GameReloader.GetServerUserInfo());
        // Set before the level starts, so that the banner's first load fails and only a retry can
        // bring it up.
        GameHost.Adverts.FailingLoads.Add(AdKind.Banner);
        Game.Settings.BannerReloadDelay = 1;
        Host.Settle(Game.Instance.StartGame(new GameStats(Game.Static.Maps.GetById(1)), free: true));
        var view = Scene.Find<AdBannerView>()!;
        Host.Run(0.5f);

        GameHost.Adverts.FailingLoads.Clear();
        Host.RunUntil(() => view.IsBannerViewLoaded, 3f);
        Assert.True(network.IsBannerVisible);
        // The failed load must not count: one report for the two attempts.
        Assert.Equal(1, ReportedViews);

        var window = ExitWindow.Of();
        Host.Run(0.5f);
        // A resize may lay the banner out anew, which must not bring it back while the window is
        // open.
        Game.Instance.ForceInvokeScreenResize();
        Assert.False(network.IsBannerVisible);
        window?.Close();
        Host.RunUntil(() => network.IsBannerVisible, 2f);
    }

    /// <summary>
    /// Writes straight into the player's table, replacing a point with the same id, without asking
    /// the server. The named partner is the only one listed, so no other can be chosen for the
    /// point.
    /// </summary>
    private static void AddPoint(string partner, string type, int id = OWN_POINT) => Game.User.Ads.All[id] =
        new UserAdPoint(id, new ServerAd { AdvertType = type, Partners = [new() { Name = partner, Available = true }] });
}
