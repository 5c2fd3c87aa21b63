using System.Text.RegularExpressions;

namespace Borlex.Network;

/// <summary>Keeps account keys, tokens and store receipts out of the logs.</summary>
public static partial class Secrets
{
    /// <summary>Empties the secret values of a JSON text, which may be cut off or broken.</summary>
    public static string Mask(string json) => KeyInCommand().Replace(SecretMember().Replace(json, "$1\"\""), "$1");

    // A text under "data" is a store receipt; elsewhere that name holds objects, which stay.
    [GeneratedRegex("""
        ("(?:\w*auth_key|\w*token|sign|data|product_info|transaction_id|orderId)"\s*:\s*)"(?>[^"\\]+|\\.)*"?
        """)]
    private static partial Regex SecretMember();

    // The server's command to switch accounts has the new key as its second argument.
    [GeneratedRegex("""(/forcechangeuid +[^ ]+)(?>[^"\\]+|\\.)*""")]
    private static partial Regex KeyInCommand();
}
