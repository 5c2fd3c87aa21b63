/*
 * Starts push messaging once the cloud services are available, puts the push token into the
 * player's registration data and reports received messages to the server. The token comes by two
 * ways, the answer to GetToken and the TokenReceived event, and both end in SetPushToken.
 */
namespace Borlex.Platform;

public sealed partial class MobileNotifications
{
    private static IPushMessaging Push => Services.Get<IPushMessaging>();

    /// <summary>
    /// Init returns the same promise on later calls, so this adds no second set of handlers; if the
    /// start failed, no token is requested.
    /// </summary>
    public void ResendPushToken() => GameCloudServices.Instance.Init().Then(() =>
    {
        GameLogger.Debug(TAG + "Asking only for the token");
        RequestToken();
    });

    public void SetPushToken(string? token)
    {
        GameLogger.Debug(TAG + "Received Registration Token");
        if (!token.IsNullOrEmpty())
            Game.User?.RegisterData.PushToken = token;
    }

    public void OnTokenReceived(string? token) => SetPushToken(token);

    public void OnMessageReceived(PushMessage message)
    {
        var report = new Dictionary<string, object?>();
        if (message.Notification is var (title, body, channel))
        {
            (report["title"], report["body"]) = (title, body);
            if (channel != null)
                report["channel_id"] = channel;
        }

        report["opened"] = message.Opened;
        if (!message.From.IsNullOrEmpty())
            report["from"] = message.From;

        if (message.Link != null)
            report["link"] = message.Link.ToString();

        // Copied last, so a data key such as "opened" overrides the field set above.
        foreach (var (key, value) in message.Data)
            report[key] = value;

        GameLogger.Debug($"{TAG}Received a new message {Secrets.Mask(JsonConvert.SerializeObject(report))}");
        ServerLogs.SendLog(MobileLocalNotificationsManager.NOTIF_ACTION, report);
    }

    private static void LogTaskCompletion(Promise task, string operation) =>
        task.Then(() => GameLogger.Debug($"{TAG}{operation} completed")).Catch(failure =>
        {
            GameLogger.Debug(TAG + operation + (failure == null ? " canceled." : " encounted an error."));
            if (failure == null)
                return;

            // Flatten unwraps nested AggregateExceptions, so each underlying error gets its own
            // log entry.
            foreach (var error in new AggregateException(failure).Flatten().InnerExceptions)
                GameLogger.Debug(TAG + (error is PushException { Code: var code } ? $"Error.{code}: " : "") + error);
        });

    private void StartPushMessaging()
    {
        // The handlers are attached before the token is requested, so an event raised by that
        // request finds them.
        Push.MessageReceived += OnMessageReceived;
        Push.TokenReceived += OnTokenReceived;
        GameLogger.Debug(TAG + "Push messaging initialized");
        LogTaskCompletion(Push.RequestPermission(), nameof(Push.RequestPermission));
        RequestToken();
    }

    private void RequestToken() => LogTaskCompletion(Push.GetToken().Then(SetPushToken), nameof(Push.GetToken));
}
