namespace Borlex.Network;

/// <summary>Draws the next challenge when the current one has ended.</summary>
public sealed class ChallengeUpdateOnTimerOperation() : BaseApiOperation<ChallengeUpdateOnTimerOperation.Request, BaseApiResponse>(new())
{
    public sealed class Request() : BaseApiRequest("challenge_update");
}
