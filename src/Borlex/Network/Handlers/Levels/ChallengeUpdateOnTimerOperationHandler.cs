/*
 * Lets the stored challenge update itself with the profile and the response, and hands the outcome
 * to CommitIf, which governs the save.
 */
namespace Borlex.Network;

/// <summary>Saves only when a new challenge was drawn.</summary>
public sealed class ChallengeUpdateOnTimerOperationHandler(LocalServiceProvider provider)
    : OperationHandler<ChallengeUpdateOnTimerOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(ChallengeUpdateOnTimerOperation.Request request, BaseApiResponse response) =>
        CommitIf(LocalData.GetChallenge().Update(LocalData, response), response);
}
