using System.Security.Cryptography;
using System.Text;

namespace Borlex.StandIns;

/// <summary>A sign-in provider with one account, which belongs to this machine's user whatever the data folder.</summary>
public sealed class PretendSignIn : ISignInService
{
    public const string DISPLAY_NAME = "Pretend Driller";

    private const int TOKEN_LIFE_SECONDS = 86400;

    public string UserId { get; } =
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{Environment.UserName}@{Environment.MachineName}")));

    /// <summary>The dialog on screen.</summary>
    public SignInCard? Card { get; private set; }

    public Promise<SignInResult> SignIn(SignInRequest request)
    {
        if (Card != null)
            return Promise.Resolved(new SignInResult(SignInStatus.Faulted, "A sign-in is under way"));

        var answer = new Promise<SignInResult>();
        // As a real provider does, it answers once its dialog has gone and the game's screen is back.
        Card = SignInCard.Open(DISPLAY_NAME, isConfirmed => Card?.WhenGone(() =>
        {
            Card = null;
            answer.Resolve(isConfirmed ? SignedIn() : new SignInResult(SignInStatus.Canceled));
        }));
        return answer;
    }

    public void SignOut(string network)
    {
    }

    private SignInResult SignedIn() =>
        new(SignInStatus.Success) { UserId = UserId, Token = UserId, DisplayName = DISPLAY_NAME, ExpiresIn = TOKEN_LIFE_SECONDS };
}
