/*
 * Hands calls, properties and event subscriptions to a wrapped socket, so that CountedSockets and
 * HeldSockets override just the closing, detaching or dispatching they need.
 */
namespace Borlex.Tests.Network;

/// <summary>A web socket that passes everything on to the one it wraps; a test's wrapper changes what it needs to.</summary>
internal abstract class ForwardingSocket(IWebSocket inner) : IWebSocket
{
    protected IWebSocket Inner => inner;

    /// <summary>
    /// The wrapped socket holds the handlers and raises them itself; a wrapper can delay them only
    /// through DispatchEvents.
    /// </summary>
    public event Action? Opened
    {
        add => inner.Opened += value;
        remove => inner.Opened -= value;
    }

    public event Action<byte[]>? Received
    {
        add => inner.Received += value;
        remove => inner.Received -= value;
    }

    public event Action<string>? Failed
    {
        add => inner.Failed += value;
        remove => inner.Failed -= value;
    }

    public event Action<int>? Closed
    {
        add => inner.Closed += value;
        remove => inner.Closed -= value;
    }

    public int Id => inner.Id;

    public string Url => inner.Url;

    public bool IsRefused => inner.IsRefused;

    public bool IsClosedByServer => inner.IsClosedByServer;

    public void Connect() => inner.Connect();

    public virtual void Close() => inner.Close();

    /// <summary>
    /// A wrapper's own handlers sit on the same socket, so an override must add them again
    /// afterwards, as CountedSocket does.
    /// </summary>
    public virtual void DetachListeners() => inner.DetachListeners();

    public virtual void DispatchEvents() => inner.DispatchEvents();
}
