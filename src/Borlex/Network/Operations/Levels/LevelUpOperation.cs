namespace Borlex.Network;

/// <summary>Spends experience on one player level.</summary>
public sealed class LevelUpOperation() : BaseApiOperation<LevelUpOperation.Request, LevelUpOperation.Response>(new())
{
    public sealed class Request() : BaseApiRequest("lvl_up");

    public sealed class Response : BaseApiResponse;
}
