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

    /// <summary>The same for any plain event.</summary>
    public static IDisposable Follow(this Component view, Action<Action> add, Action<Action> remove, Action action) =>
        Observable.FromEvent(add, remove).Subscribe(_ => action()).AddTo(view);
}
