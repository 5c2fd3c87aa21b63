namespace Borlex.Network;

/// <summary>Keeps the bank's content while it is the same bank in the same cycle; a record that names no bank names the same.</summary>
public sealed class UserOfferPiggyBankUpdater : OfferDataUpdaterBase<ServerOfferPiggyBank>
{
    protected override void Update(ref ServerOfferPiggyBank stored, ServerOfferPiggyBank incoming)
    {
        incoming.Index ??= stored.Index;
        var kept = incoming.Index == stored.Index && stored.NeedReset != true ? stored : null;
        incoming.Count = kept?.Count;
        incoming.CompleteTime = kept?.CompleteTime;
        incoming.IsEnded = kept?.IsEnded;
        stored = incoming;
    }
}
