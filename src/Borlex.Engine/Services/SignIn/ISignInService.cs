namespace Borlex.Engine;

/// <summary>The platform's interactive sign-in to an account of a network. It answers on the main thread and never rejects.</summary>
public interface ISignInService
{
    Promise<SignInResult> SignIn(SignInRequest request);

    void SignOut(string network);
}
