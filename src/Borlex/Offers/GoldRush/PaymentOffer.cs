namespace Borlex.Offers;

/// <summary>A pack of a gold rush. One with both an ad point and a bank position is given for the advert.</summary>
public sealed class PaymentOffer(int index, ServerGoldRushOffer record)
{
    private int _boughtCount;

    public int Index => index;

    public UserBankItem? BankItem { get; } = record.BankPosition is { } position ? Game.User.Bank.GetById(position) : null;

    public int AdPoint { get; } = record.AdPoint ?? 0;

    public IReadOnlyList<ItemCount>? Items { get; } = record.Items;

    public int MaxCount { get; } = record.Count;

    public int CountLeft => Math.Max(0, MaxCount - _boughtCount);

    public bool CanTake => CountLeft > 0;

    public bool IsAvailable => CanTake;

    public bool IsAd => AdPoint != 0;

    public bool IsAdAvailable => IsAd && Game.AdvertisingController.IsBankPackAdvAvailable(AdPoint);

    public void Update(int boughtCount) => _boughtCount = boughtCount;
}
