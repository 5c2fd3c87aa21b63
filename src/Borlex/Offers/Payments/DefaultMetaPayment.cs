namespace Borlex.Offers;

/// <summary>A stored purpose of a kind that this version does not know.</summary>
public sealed class DefaultMetaPayment(string? type) : MetaPayment
{
    public override string? Type => type;

    public override Promise OnConfirm() => Promise.Resolved();
}
