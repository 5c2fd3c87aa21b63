namespace Borlex.Network;

/// <summary>The address of one push server, under the id by which channels name it.</summary>
public sealed record UserSocketSettings(string Id, string Host, int Port)
{
    public override string ToString() => $"{Id} | {Host}:{Port}";
}
