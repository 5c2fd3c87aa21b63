namespace Borlex.Network;

/// <summary>Hands over a whole profile.</summary>
public sealed class SaveUserInfoOperation(BaseApiResponse profile)
    : BaseApiOperation<SaveUserInfoOperation.Request, BaseApiResponse>(new() { Data = profile })
{
    public override bool NeedLog => false;

    public sealed class Request() : BaseApiRequest("save_user_profile")
    {
        [JsonProperty("Data")]
        public required BaseApiResponse Data { get; init; }
    }
}
