namespace Borlex.Platform;

// TODO: the install-attribution partner.
public sealed class AttributionPartner
{
    public string? AttributionId { get; set; }

    public Dictionary<string, object?>? ConversionData { get; set; }
}
