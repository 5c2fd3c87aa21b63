namespace Borlex.UI;

/// <summary>Lets views follow the player model for as long as they live.</summary>
public static class UserUpdates
{
    /// <summary>Calls the action after every update of the player, until the view is destroyed or the result is disposed.</summary>
    public static IDisposable FollowUser(this Component view, Action action)
    {
        var user = Game.User;
        return view.Follow(handler => user.Updated += handler, handler => user.Updated -= handler, action);
    }

    /// <summary>The same for a change of what the player owns.</summary>
    public static IDisposable FollowItems(this Component view, Action action)
    {
        var items = Game.User.Items;
        return view.Follow(handler => items.Updated += handler, handler => items.Updated -= handler, action);
    }

    /// <summary>The same for an event of the bus.</summary>
    public static IDisposable Follow<TEvent>(this Component view, Action action)
        where TEvent : Event =>
        Observable.FromEvent<TEvent>(EventController.AddListener, EventController.RemoveListener).Subscribe(_ => action()).AddTo(view);

    /// <summary>The same for any plain event.</summary>
    public static IDisposable Follow(this Component view, Action<Action> add, Action<Action> remove, Action action) =>
        Observable.FromEvent(add, remove).Subscribe(_ => action()).AddTo(view);
}
