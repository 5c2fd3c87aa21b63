/*
 * Posts to the same auth.php as LinkToSNOperation. Info = 1 marks the request as a look-up; the
 * binding request leaves Info at 0, which drops the key from the body, so this value must stay
 * set.
 */
using System.ComponentModel;

namespace Borlex.Network;

/// <summary>Looks up the game profile behind a social account.</summary>
public sealed class GetSNUserInfoOperation(string? accessToken, string? network)
    : Operation<GetSNUserInfoOperation.Request, GetSNUserInfoOperation.Response>(
        new() { Info = 1, AuthToken = accessToken, AuthNetwork = network })
{
    public override string GetRequestFile() => SocialAuthRequest.REQUEST_FILE;

    public sealed class Request : SocialAuthRequest
    {
        [JsonProperty("code", DefaultValueHandling = DefaultValueHandling.Ignore), DefaultValue("")]
        public string? Code { get; init; }
    }

    public sealed class Response : SocialProfileResponse
    {
        [JsonProperty("money")]
        public int Money { get; set; }
    }
}
