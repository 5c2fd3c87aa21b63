/*
 * Keeps the login rewards by day and works out which can be claimed. Update takes the fields that
 * the record carries and keeps the old values for the rest, then either ends the offer or raises
 * the update event. The claim checks all rest on TimeLeftToClaim and ClaimedDays. ClaimReward only
 * sends the operation; a day counts as claimed once a record passed to Update lists it.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Offers;

/// <summary>A reward for each day on which the player comes back. Days count from 0, and one that was reached stays claimable.</summary>
public sealed class UserOfferLoginMarathon(int id, string type) : AbstractUserOffer(id, type)
{
    public const string TYPE = ServerOfferLoginMarathon.TYPE;

    private List<List<ItemCount>> _rewards = [];
    private bool _isCompleted;

    public int CurrentDay { get; private set; }

    /// <summary>From when the next day can be reached, in Unix seconds.</summary>
    public long NextDayTime { get; private set; }

    public IReadOnlyList<int>? ClaimedDays { get; private set; }

    public override bool IsAvailable => base.IsAvailable && !_isCompleted;

    /// <summary>
    /// The index of the last reward, so it is -1 while there are no rewards.
    /// </summary>
    public int MaxDay => _rewards.Count - 1;

    public int NextDay => CurrentDay + 1;

    public bool NextDayAvailable => NextDayTime == 0 || (GameTime.Now >= NextDayTime && CurrentDay < MaxDay);

    public bool CanTakeReward => Enumerable.Range(0, _rewards.Count).Any(IsRewardAvailableToClaim);

    public override void Update(JToken record)
    {
        if (Read<ServerOfferLoginMarathon>(record) is not { } data)
            return;

        (_rewards, ClaimedDays) = (data.Rewards ?? _rewards, data.ClaimedDays ?? ClaimedDays);
        (CurrentDay, NextDayTime) = (data.CurrentDay ?? CurrentDay, data.NextDayTime ?? NextDayTime);
        if (data.IsEnded == true)
            End();
        else
            RaiseUpdated();
    }

    public override AbstractWindow? ShowStartWindow() => LoginMarathonInfoWindow.Of(this);

    public override AbstractWindow? ShowWindow() => LoginMarathonOfferWindow.Of(this);

    /// <summary>
    /// The day must lie between 0 and MaxDay; the list throws for any other.
    /// </summary>
    public List<ItemCount> GetReward(int day) => _rewards[day];

    /// <summary>
    /// With CurrentDay 2, days 0 to 2 give 0, day 3 counts down to NextDayTime, and day 4 gives
    /// long.MaxValue. Day 3 therefore becomes claimable when its countdown reaches 0, even before a
    /// record raises CurrentDay.
    /// </summary>
    public long TimeLeftToClaim(int day) => day <= CurrentDay ? 0 : day == NextDay ? SecondsUntil(NextDayTime) : long.MaxValue;

    public bool IsRewardClaimed(int day) => ClaimedDays?.Contains(day) == true;

    public bool IsRewardAvailableToClaim(int day) => !IsRewardClaimed(day) && TimeLeftToClaim(day) == 0;

    public Promise<List<ItemCount>> ClaimReward(int day) => Game.ServiceProvider.Perform(new LoginMarathonGetRewardOperation(Id, day))
        .Finally(RaiseUpdated)
        .Map(response => response.Reward ?? []);

    public void End()
    {
        // Several records may say that the offer has ended; the stored window mark is removed for
        // the first alone.
        if (_isCompleted)
            return;

        _isCompleted = true;
        RemoveStoredShowWindow();
        RaiseUpdated();
    }
}
