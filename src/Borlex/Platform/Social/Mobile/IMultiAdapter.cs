namespace Borlex.Platform;

/// <summary>What a child adapter tells of its sign-in and sign-out.</summary>
public interface IMultiAdapter
{
    void OnLogin(AbstractSocialAdapter adapter);

    void OnLogout(AbstractSocialAdapter adapter);
}
