/*
 * Turns whatever connection a subclass holds into one set of commands and events. Commands go down
 * through the abstract methods, while news comes back up through the protected methods, since C#
 * lets only the declaring class raise its events. No connection state is kept here.
 */
namespace Borlex.Network;

/// <summary>A transport to one push server.</summary>
public abstract class AbstractSocketController(UserSocketSettings settings) : IDisposable
{
    public const string COMMAND_SUBSCRIBE = "subscribe";
    public const string COMMAND_UNSUBSCRIBE = "unsubscribe";

    public event Action<AbstractSocketController>? OnConnect;

    /// <summary>With the reason.</summary>
    public event Action<AbstractSocketController, string>? OnDisconnect;

    /// <summary>
    /// Nothing is buffered: bytes that arrive while no handler is attached are dropped.
    /// </summary>
    public event Action<byte[]>? OnDataBytesReceive;

    public event Action<string>? OnDataStringReceive;

    public UserSocketSettings Settings { get; } = settings;

    /// <summary>Whether the transport proves who the server is, which a command that changes the account needs.</summary>
    public abstract bool IsServerAuthenticated { get; }

    public override string ToString() => Settings.ToString();

    /// <summary>
    /// An override must still reach Disconnect, through the base call or its own. Event handlers
    /// stay attached afterwards.
    /// </summary>
    public virtual void Dispose() => Disconnect();

    public abstract bool IsConnectedToChannel(string channelName, string channelPool);

    public virtual void CheckConnection()
    {
    }

    public abstract void Disconnect();

    public abstract void Subscribe(string channelName, string poolName);

    public abstract void Subscribe(IReadOnlyList<string> channelNames, string poolName);

    public abstract void Unsubscribe(string channelName, string poolName);

    public abstract void Unsubscribe(IReadOnlyList<string> channelNames, string poolName);

    public virtual void OnFocusGained()
    {
    }

    public virtual void OnFocusLost()
    {
    }

    /// <summary>
    /// An override that leaves out the base call keeps OnConnect from being raised.
    /// </summary>
    protected virtual void OnConnected() => OnConnect?.Invoke(this);

    protected void OnDisconnected(string reason) => OnDisconnect?.Invoke(this, reason);

    /// <summary>
    /// Handlers all get this same array, not copies, so refilling it later would change what they
    /// kept.
    /// </summary>
    protected void OnDataBytesReceived(byte[] bytes) => OnDataBytesReceive?.Invoke(bytes);

    protected void OnDataStringReceived(string text) => OnDataStringReceive?.Invoke(text);
}
