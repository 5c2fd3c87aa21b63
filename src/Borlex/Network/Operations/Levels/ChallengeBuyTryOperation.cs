namespace Borlex.Network;

/// <summary>Buys one more try at the challenge.</summary>
public sealed class ChallengeBuyTryOperation() : BaseApiOperation<ChallengeBuyTryOperation.Request, BaseApiResponse>(new())
{
    public sealed class Request() : BaseApiRequest("ch_buy_try");
}
