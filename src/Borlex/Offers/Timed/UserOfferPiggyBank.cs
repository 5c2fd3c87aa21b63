/*
 * Models a bank whose amount comes from server records and which is paid for through the user's
 * store bank. Update detects a new cycle, clears the old progress, takes the new limits and only
 * then clamps the count to them. The offer ends when a record says so or when the pick-up time
 * runs out, and both ways lead to End. ShowDrop only raises an event for the view and leaves the
 * count alone.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Offers;

/// <summary>A bank that fills while the player plays, and is bought as a whole in the store.</summary>
public sealed class UserOfferPiggyBank(int id, string type) : AbstractUserOffer(id, type)
{
    public const string TYPE = ServerOfferPiggyBank.TYPE;

    private Item? _item;
    private int _count;
    private (float Start, float End) _bonus;
    private long _completeTime;
    private bool _isCompleted;
    private bool _canBuyNonFull;

    /// <summary>A level has added this much, and it should be seen to fly in.</summary>
    public event Action<ItemCount>? Drop;

    public int Index { get; private set; }

    public int MinCount { get; private set; }

    public int MaxCount { get; private set; }

    public UserBankItem? BankPosition { get; private set; }

    public override bool IsAvailable => base.IsAvailable && !IsEnded;

    public override string Title => Text("title", $"{Key}_{Index}");

    public override string Description => Text("desc", Key);

    public override string ResourcePath => $"{base.ResourcePath}/{Key}";

    public string FullDescription => Text("desc", $"{Key}_full");

    public string Info => Text("info", Key);

    public ItemCount Value => new(_item, _count);

    public bool IsFull => _count >= MaxCount;

    public bool CanBuy => _canBuyNonFull || IsFull;

    public bool IsEnded => _isCompleted || IsPickUpTimeEnd;

    /// <summary>
    /// A complete time of 0 means that none is set, so the bank cannot time out before a record
    /// brings one.
    /// </summary>
    public bool IsPickUpTimeEnd => _completeTime > 0 && PickUpTimeLeft <= 0;

    public long PickUpTimeLeft => SecondsUntil(_completeTime);

    public string PickUpTimeLeftString => Countdown(PickUpTimeLeft);

    /// <summary>
    /// With limits of 100 and 500, a count of 200 and a bonus from 1 to 3, the share is 100/400 and
    /// the result 1.5. The IsFull test also avoids a division by zero when the limits are equal, as
    /// the count is then at the maximum.
    /// </summary>
    public float BonusValue =>
        IsFull ? _bonus.End : float.Lerp(_bonus.Start, _bonus.End, (float)(_count - MinCount) / (MaxCount - MinCount));

    public override void Update(JToken record)
    {
        if (Read<ServerOfferPiggyBank>(record) is not { } data)
            return;

        Key = data.Key;
        _item = data.ItemId is { } itemId ? Game.Static.Items.Get(itemId) : _item;
        // BeginsNewCycle stands first because it also stores the record's mark, which the || could
        // otherwise skip. The index test needs the old Index, so it comes before the assignment
        // below; an Index of 0 is not treated as a change.
        if (BeginsNewCycle(data) || (Index != 0 && Index != (data.Index ?? Index)))
            (_count, _completeTime, _isCompleted, Watch) = (0, 0, false, null);

        (Index, MinCount, MaxCount) = (data.Index ?? Index, data.MinCount ?? MinCount, data.MaxCount ?? MaxCount);
        BankPosition = data.BankPosition is { } position ? Game.User.Bank.GetById(position) : BankPosition;
        _bonus = (data.BonusValueStart ?? _bonus.Start, data.BonusValueEnd ?? _bonus.End);
        _canBuyNonFull = data.CanBuyNonFull ?? _canBuyNonFull;
        // Needs the limits set above. After a reset to 0, a record without a count gives MinCount.
        _count = Math.Max(MinCount, Math.Min(data.Count ?? _count, MaxCount));
        // Setting Watch disposes the previous watcher, so repeated records leave one at a time.
        if (data.CompleteTime is { } completeTime)
            (_completeTime, Watch) = (completeTime, ObservableUtils.DoOnceWhenPredicateTrue(() => IsPickUpTimeEnd, End));

        if (data.IsEnded == true)
            End();
        else
            RaiseUpdated();
    }

    public override AbstractWindow? ShowStartWindow() => PiggyBankInfoWindow.Of(this);

    public override AbstractWindow? ShowWindow() => PiggyBankWindow.Of(this);

    public void Buy()
    {
        if (CanBuy && IsAvailable)
            Game.User.Bank.Buy(BankPosition, new PiggyBankMetaPayment(Id, BankPosition));
    }

    public Promise ShowDrop(int count)
    {
        if (count > 0 && IsAvailable)
            Drop?.Invoke(new ItemCount(_item, count));

        return Promise.Resolved();
    }

    private void End()
    {
        // The watcher and a record can both report the end, so the second call must do nothing.
        if (_isCompleted)
            return;

        _isCompleted = true;
        RemoveStoredShowWindow();
        RaiseUpdated();
    }
}
