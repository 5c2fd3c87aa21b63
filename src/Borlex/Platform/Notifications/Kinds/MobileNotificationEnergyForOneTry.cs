/*
 * Sets Time to the moment when the missing energy will have come back, and leaves it at 0 when
 * nothing is missing.
 */
namespace Borlex.Platform;

/// <summary>Due when there is energy for one play of the player's chapter.</summary>
public sealed class MobileNotificationEnergyForOneTry : MobileNotificationDataBase
{
    public MobileNotificationEnergyForOneTry(int id)
        : base(id, "notification_for_one_try")
    {
        if (Game.User?.Energy is not { IsMax: false } energy)
            return;

        var map = Game.Static.Maps.Get(Game.User.PlayerData.ChapterId) ?? Game.Static.Maps.GetById(ServerPlayerData.FIRST_CHAPTER);
        var missing = map.Cost.Count - energy.TotalCount;
        // The first unit takes TimeLeftForEnergy, each further one Time: with 2 missing, 100 left
        // and 600 per unit, the wait is 700 seconds.
        if (missing > 0 && energy.TimeLeftForEnergy + energy.Time * (missing - 1) is >= 1 and var wait)
            Time = Now + wait;
    }

    public override string Title => $"{Name}_title".Localize();

    public override string Text => $"{Name}_desc".Localize();
}
