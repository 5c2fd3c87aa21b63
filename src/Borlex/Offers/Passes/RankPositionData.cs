namespace Borlex.Offers;

/// <summary>A rank of a pass, and the bank position that sells it.</summary>
public sealed class RankPositionData(Pass pass, int id, int position)
{
    public int Id => id;

    public Pass Pass => pass;

    /// <summary>None for a free rank, and for one whose position is unknown: that one stays locked.</summary>
    public UserBankItem? BankPosition { get; } = position == 0 ? null : Game.User.Bank.GetById(position);

    public bool IsFree { get; } = position == 0;

    public bool IsBuyed { get; private set; }

    public void Update(bool isBuyed) => IsBuyed = isBuyed;
}
