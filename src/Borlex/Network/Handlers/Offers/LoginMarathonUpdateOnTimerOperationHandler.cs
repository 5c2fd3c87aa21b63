/*
 * Runs the marathon's shared update over the local profile, letting it fill the answer, and passes
 * its result to CommitIf as the condition for saving.
 */
namespace Borlex.Network;

/// <summary>Saves only when the marathon has moved on.</summary>
public sealed class LoginMarathonUpdateOnTimerOperationHandler(LocalServiceProvider provider)
    : OperationHandler<LoginMarathonUpdateOnTimerOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(LoginMarathonUpdateOnTimerOperation.Request request, BaseApiResponse response) =>
        CommitIf(ServerOfferLoginMarathon.Update(LocalData, response), response);
}
