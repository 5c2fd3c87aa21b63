namespace Borlex.Engine;

/// <summary>Messages that a server sends to the device. Events and answers come on the main thread.</summary>
public interface IPushMessaging
{
    event Action<string?>? TokenReceived;

    event Action<PushMessage>? MessageReceived;

    /// <summary>Rejects without an error when it is cancelled.</summary>
    Promise RequestPermission();

    Promise<string?> GetToken();
}
