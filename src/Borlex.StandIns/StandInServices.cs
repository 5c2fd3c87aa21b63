namespace Borlex.StandIns;

/// <summary>Puts the pretend services in the places of the real ones.</summary>
public static class StandInServices
{
    /// <param name="realServer">The game server to talk to in place of the pretend one.</param>
    /// <param name="debugConsole">Makes the pretend server switch the in-game console on.</param>
    public static void Provide(Uri? realServer = null, bool debugConsole = false)
    {
        // The debug console setting reaches only the pretend server; with a real one it has no
        // effect.
        if (realServer == null)
            ProvideServer(PretendServer.InDataFolder(Deployment.Current.RequestSalt)).DebugConsole = debugConsole;
        else
            UseRealServer(realServer);

        ProvideAds();
        Services.Provide<IStoreReview>(new PretendStoreReview());
        ProvideSinks();
        Services.Provide<IStoreBilling>(new PretendStore());
        Services.Provide<ISignInService>(new PretendSignIn());
    }

    public static PretendServer ProvideServer(PretendServer server)
    {
        // Features hear each call in this order, ad points before offers.
        server.Features.Add(new AdPointsFeature());
        server.Features.Add(new OffersFeature(OfferSchedule.Load()));
        Services.Provide(server);
        Services.Provide<HttpMessageHandler>(new PretendServerHandler(server));
        return server;
    }

    public static void UseRealServer(Uri address)
    {
        Services.Provide(Deployment.Current with { Server = address.AbsoluteUri.TrimEnd('/') + "/" });
        Services.Provide<HttpMessageHandler>(new SocketsHttpHandler());
    }

    private static void ProvideSinks()
    {
        // One object behind three interfaces, so they share its events and token.
        var cloud = new RecordingCloud();
        Services.Provide<ICloudServices>(cloud);
        Services.Provide<IPushMessaging>(cloud);
        Services.Provide<IAppAnalytics>(cloud);
        Services.Provide<IAttribution>(new RecordingAttribution());
        Services.Provide<IAdvertisingId>(new PretendAdvertisingId());
        Services.Provide<ILocalNotifications>(new RecordingNotifications());
        Services.Provide<IShareSheet>(new RecordingShareSheet());
    }

    private static void ProvideAds()
    {
        // The mediation and the network get the same ads object, which is also registered by
        // itself.
        var ads = new PretendAds();
        Services.Provide(ads);
        Services.Provide<IAdMediation>(new PretendMediation(ads));
        Services.Provide<IAdNetwork>(new PretendAdNetwork(ads));
    }
}
