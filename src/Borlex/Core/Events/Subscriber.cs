namespace Borlex.Core;

/// <summary>A switch that runs its subscribe and unsubscribe actions strictly in turn.</summary>
public sealed class Subscriber(Action subscribeAction, Action unsubscribeAction)
{
    public bool Subscribed { get; private set; }

    public void Subscribe() => Switch(true, subscribeAction);

    public void Unsubscribe() => Switch(false, unsubscribeAction);

    private void Switch(bool subscribed, Action action)
    {
        if (Subscribed == subscribed)
            return;

        Subscribed = subscribed;
        action();
    }
}
