using System.Text;

namespace Borlex.Engine;

/// <summary>A finished transfer. The status is 0 when not even the start of an answer came.</summary>
public sealed record HttpResult(HttpResultKind Kind, int StatusCode, byte[] Body, string? Error = null)
{
    public bool IsSuccess => Kind == HttpResultKind.Success;

    /// <summary>The body as UTF-8, without a byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');
}
