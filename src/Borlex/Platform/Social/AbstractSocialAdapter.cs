namespace Borlex.Platform;

// TODO: the adapter of a social network.
public abstract class AbstractSocialAdapter
{
    public virtual SocialProfile? GetProfileCached() => null;

    public virtual void Logout() { }

    public ReactiveProperty<bool> IsLoggedIn { get; } = new();
}
