namespace Borlex.Network;

/// <summary>Opens the login marathon's next day when it is due.</summary>
public sealed class LoginMarathonUpdateOnTimerOperation()
    : BaseApiOperation<LoginMarathonUpdateOnTimerOperation.Request, BaseApiResponse>(new())
{
    public sealed class Request() : BaseApiRequest("lm_update");
}
