/*
 * Hands schedules to the platform's notification service and sends a server log entry for
 * notifications that arrive or that opened the game. The base constructor calls AddListeners and
 * Free calls RemoveListeners, so the Received handler stays attached until Free. OnReceived and
 * CheckOpenedNotification both end in ProcessNotification, which merges the JSON that
 * AddNotificationToDeviceSchedule attached back into the report.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>Puts notifications on the platform's schedule, and reports those that arrive to the server.</summary>
public sealed class MobileLocalNotificationsManagerAndroid : MobileLocalNotificationsManager
{
    private const string TAG = "[LocalNotifications]";

    private static ILocalNotifications Service => Services.Get<ILocalNotifications>();

    public override void CancelNotification(int id) => Service.Cancel(id);

    /// <summary>
    /// Cancels through CancelAll; the passed list is not looked at.
    /// </summary>
    public override void CancelNotifications(IEnumerable<MobileNotification> notifications) => Service.CancelAll();

    public override void AskPermissions() => CreateChannel();

    public override void AddNotificationToDeviceSchedule(MobileNotificationSchedule schedule)
    {
        // A time that has passed is skipped. The check uses the game clock, as Timestamp does,
        // while Send gets DeviceTime, which is converted to the device's own clock.
        if (GameTime.Now >= schedule.Timestamp)
            return;

        Service.Send(new LocalNotification(schedule.NotificationId, CreateChannel(), schedule.Title, schedule.Message, schedule.DeviceTime)
        {
            SmallIcon = schedule.SmallIcon,
            LargeIcon = schedule.BigIcon,
            CancelWhenTapped = true,
            IntentData = new JObject { ["lang_key"] = schedule.Key, ["type"] = schedule.Type }.ToString(Formatting.None),
        });
    }

    public override void CheckOpenedNotification()
    {
        if (Service.Opener is { } opener)
            ProcessNotification(opener, opened: true);
    }

    protected override void AddListeners() => Service.Received += OnReceived;

    protected override void RemoveListeners() => Service.Received -= OnReceived;

    private static string CreateChannel()
    {
        var name = new MobileNotificationDataBase(0).Channel;
        Service.RegisterChannel(new NotificationChannel(name, name, name, NotificationChannel.HIGH_IMPORTANCE));
        return name;
    }

    /// <summary>
    /// With no opener the comparison of ids is false, so the notification is reported as received
    /// but not opened.
    /// </summary>
    private static void OnReceived(LocalNotification data) => ProcessNotification(data, Service.Opener?.Id == data.Id);

    private static void ProcessNotification(LocalNotification data, bool opened)
    {
        GameLogger.Debug($"{TAG} Received a new message");
        GameLogger.Debug(
            $"{TAG} channel_id: {data.Channel}, title: {data.Title}, body: {data.Text}, data: {data.IntentData}, opened: {opened}");
        var report = new Dictionary<string, object?> { ["notif_type"] = data.Id, ["channel_id"] = data.Channel, ["opened"] = opened };
        if (!data.IntentData.IsNullOrEmpty())
        {
            // It arrives from outside the game; a broken one must not break the frame that delivers it.
            if (ReadIntentData(data.IntentData) is not { } intent)
                return;
            // Written last, so a field of the data replaces a report field of the same name.
            foreach (var (name, value) in intent)
                report[name] = value;
        }

        ServerLogs.SendLog(NOTIF_ACTION, report);
    }

    private static JObject? ReadIntentData(string text)
    {
        try
        {
            // Parse also throws JsonReaderException for valid JSON that is not an object, such as
            // an array; the null then drops the whole report.
            return JObject.Parse(text);
        }
        catch (JsonReaderException error)
        {
            GameLogger.Error($"{TAG} Unreadable notification data {text}: {error.Message}");
            return null;
        }
    }
}
