using System.Text.Json.Serialization;

namespace Borlex.DesignData;

/// <summary>An item with a count, as the files write it.</summary>
internal sealed record Stack([property: JsonPropertyName("id")] int Id, [property: JsonPropertyName("cnt")] int Count)
{
    public static Stack operator *(Stack stack, int times) => stack with { Count = stack.Count * times };
}
