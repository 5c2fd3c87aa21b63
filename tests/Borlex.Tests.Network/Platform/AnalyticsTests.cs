/*
 * Checks how the game's analytics pass server events on to two partners and how they treat the
 * advertising id. Each test starts its own GameHost, drives Game.Mobile.Analytics, and then reads
 * what the recording services received. Those services are looked up on each use instead of being
 * kept in a field.
 */
using Borlex.StandIns;
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.Network;

public sealed class AnalyticsTests
{
    private static RecordingCloud Cloud => (RecordingCloud)Services.Get<ICloudServices>();

    private static RecordingAttribution Attribution => (RecordingAttribution)Services.Get<IAttribution>();

    [Theory]
    [InlineData(CloudStatus.Available, new[] { "third" })]
    [InlineData(CloudStatus.UnavailableMissing, new string[0])]
    public void Server_events_reach_each_partner_that_can_take_them(CloudStatus status, string[] inCloud)
    {
        using var host = new GameHost(setUp: () => Cloud.Status = status).AwaitStart();

        Game.Mobile.Analytics.HandleServerEvents(JsonConvert.DeserializeObject<Dictionary<string, JToken>>("""
            {
                "facebook_event": [], "unknown": [],
                "af_event": [{"ev_name": "first"}, {"ev_name": "bad", "ev_data": 5}, {"ev_name": "second"}],
                "fb_event": [{"ev_name": "third", "ev_data": {"level": "2"}}]
            }
            """)!);

        // The number given as ev_data ends the handling of its own list, so "second" is not sent,
        // yet the fb_event list after it is still handled.
        Assert.Equal(["first"], Attribution.Events.Select(sent => sent.Name));
        Assert.Equal(inCloud, Cloud.Events.Select(sent => sent.Name));
        Assert.Equal(Game.User.Uid, Attribution.UserId);
        Assert.Equal(status == CloudStatus.Available, Game.User.RegisterData.PushToken != null);
    }

    [Theory]
    [InlineData(RuntimePlatform.Android, 0)]
    [InlineData(RuntimePlatform.IPhone, 1)]
    public void Advertising_id_is_asked_for_once_and_never_logged(RuntimePlatform platform, int prompts)
    {
        using var host = new GameHost().AwaitStart();
        Device.Current = new RecordingDevice { Info = new DeviceInfo { Platform = platform } };
        var source = (PretendAdvertisingId)Services.Get<IAdvertisingId>();

        source.Status = TrackingStatus.DENIED;
        Assert.Null(host.Settle(Game.Mobile.Analytics.GetAdvertisingId()).Value);
        Assert.Null(host.Settle(Game.Mobile.Analytics.GetAdvertisingId()).Value);
        // The answer is read below without settling, so once tracking is authorized the id must be
        // there at once.
        source.Status = TrackingStatus.AUTHORIZED;

        Assert.Equal(PretendAdvertisingId.ID, Game.Mobile.Analytics.GetAdvertisingId().Value);
        // Three requests lead to one prompt on iPhone and none on Android, because a denial is not
        // followed by a second prompt.
        Assert.Equal(prompts, source.Prompts);
        Assert.DoesNotContain(host.Logs, entry => entry.ToString().Contains(PretendAdvertisingId.ID));
    }
}
