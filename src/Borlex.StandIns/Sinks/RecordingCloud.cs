/*
 * Plays cloud status, push messaging and analytics in one object, so that their state can be set
 * and read in one place. ChangeToken and Push raise the events that a real service would raise by
 * itself, and logged events stay in Events until ResetData.
 */
namespace Borlex.StandIns;

/// <summary>Cloud services that only note the analytics they are given, and push only what they are told to.</summary>
public sealed class RecordingCloud : ICloudServices, IPushMessaging, IAppAnalytics
{
    private string? _token = "pretend-push-token";

    public event Action<string?>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    public CloudStatus Status { get; set; }

    public string? UserId { get; private set; }

    public List<RecordedEvent> Events { get; } = [];

    public Promise<CloudStatus> CheckDependencies() => Later.Answer(() => Status);

    public Promise RequestPermission() => Later.Answer(() => true);

    /// <summary>
    /// Reads the token when the answer is made, so a ChangeToken before then counts.
    /// </summary>
    public Promise<string?> GetToken() => Later.Answer<string?>(() => _token);

    public void ChangeToken(string? token)
    {
        // Stored before the event, so a handler that asks for the token gets the new one.
        _token = token;
        TokenReceived?.Invoke(token);
    }

    public void Push(PushMessage message) => MessageReceived?.Invoke(message);

    public void SetCollectionEnabled(bool enabled) { }

    public void SetSessionTimeout(TimeSpan timeout) { }

    public void SetUserId(string? uid) => UserId = uid;

    public void LogEvent(string? name, IReadOnlyDictionary<string, object?> parameters) => Events.Add(new RecordedEvent(name, parameters));

    public void ResetData() => Events.Clear();
}
