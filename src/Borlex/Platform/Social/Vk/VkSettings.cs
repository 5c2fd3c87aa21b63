namespace Borlex.Platform;

/// <summary>The game's registration with the network, from "VkSettings" in the content folder.</summary>
public sealed record VkSettings(
    int AppId, string[] Scope, bool ForceLogin, bool Revoke, string ApiVersion, string AuthorizeUrl, string MethodUrl)
{
    public static VkSettings Load() => JsonConvert.DeserializeObject<VkSettings>(Assets.Require<TextAsset>(nameof(VkSettings)).Text)
        ?? throw new InvalidDataException($"{nameof(VkSettings)} is empty.");
}
