namespace Borlex.Offers;

/// <summary>
/// Marks that a handler leaves in the local profile, in the same save as the goods that it grants. A purchase that was cut off right
/// after that save is repeated at the next start, and must then grant nothing.
/// </summary>
public static class PaymentMarks
{
    /// <summary>False when the transaction has been credited already. One without an id cannot be told from another.</summary>
    public static bool TryMarkCredited(this BaseApiResponse localData, int position, string? transactionId)
    {
        if (transactionId.IsNullOrEmpty())
            return true;
        if (localData.CreditedTransactions?.GetValueOrDefault(position) == transactionId)
            return false;

        (localData.CreditedTransactions ??= [])[position] = transactionId;
        return true;
    }

    /// <summary>
    /// A purchase of what an offer's record holds has been started and not yet delivered, so the record must outlive the offer's end:
    /// the store may answer after it, and the record is all that says what was paid for.
    /// </summary>
    public static bool IsBeingPaidFor(this BaseApiResponse localData, int offerId) =>
        localData.MetaPayments?.Values.Any(entry => !entry.IsDelivered
            && OfferKinds.All.Any(kind => kind.Payment?.OfferIdOf(entry.MetaPayment) == offerId)) == true;

    /// <summary>False when the stored purpose has been delivered already. Goods that no purchase pays for have no purpose.</summary>
    public static bool TryMarkDelivered<T>(this BaseApiResponse localData, Predicate<T> isPurpose)
        where T : MetaPayment
    {
        // An abandoned purchase may have left the same purpose under another product, and must not block this one.
        var stored = localData.MetaPayments?.Values.Where(entry => entry.MetaPayment is T purpose && isPurpose(purpose)).ToList() ?? [];
        if (stored.Count > 0 && stored.TrueForAll(entry => entry.IsDelivered))
            return false;

        stored.ForEach(entry => entry.IsDelivered = true);
        return true;
    }
}
