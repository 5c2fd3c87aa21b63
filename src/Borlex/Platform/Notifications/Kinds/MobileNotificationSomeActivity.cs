/*
 * Picks one activity at random in the constructor and takes over its id and name; if nothing
 * qualifies, Time stays 0 and no notification is scheduled. GetAvailableTypes drops the activities
 * already used and asks Applies about the rest, which reads the player's equipment, evolution and
 * challenge state.
 */
namespace Borlex.Platform;

/// <summary>Suggests something to do, soon after the player has left. It takes the id and the name of the activity that it picks.</summary>
public sealed class MobileNotificationSomeActivity : MobileNotificationDataBase
{
    public MobileNotificationSomeActivity(int id)
        : base(id)
    {
        if (Game.User == null || Now < Game.User.RegisterTime + GameTime.ONE_DAY_SECONDS || GetAvailableTypes() is not { Count: > 0 } types)
            return;

        // The schedule and the stored time then go by the activity's id, not by the catalogue's
        // 20: NOTIFICATION_ACT_EQUIP gets the device id 21 * 1000 = 21000 and the text key
        // notification_act_equip_desc_1.
        var activity = types.RandomElement();
        (Id, Name, Time) = ((int)activity, activity.ToString().ToLowerInvariant(), Now + Game.Settings.ActivityNotifsTime);
    }

    public enum Type
    {
        /// <summary>
        /// The number is what WasOneDayNotif looks up, so a changed one no longer matches marks
        /// stored earlier.
        /// </summary>
        NOTIFICATION_ACT_EQUIP = 21,
        NOTIFICATION_ACT_UPGRADE = 22,
        NOTIFICATION_ACT_EVOLVE = 23,
        NOTIFICATION_ACT_CHALLENGE = 24,
        NOTIFICATION_ACT_COMMON = 25,
    }

    private static bool IsStuck => UserLevelData.LosesInRowInCurrentSession >= Game.Settings.ActivityNotifsLosesCount;

    private static bool NeedsEquipment => IsStuck && Game.Checks.IsEquipmentAvailable && EquipTutor.WasTutor;

    public static List<Type> GetAvailableTypes()
    {
        var settings = Game.User.Settings;
        if (settings.GetActivityNotifCount() >= Game.Settings.ActivityNotifsMaxCount)
            return [];

        var unused = Enum.GetValues<Type>().Where(type => !settings.WasOneDayNotif((int)type)).ToList();
        // NOTIFICATION_ACT_COMMON is a fallback: Applies returns false for it, so it is offered
        // only when no other unused type applies.
        return unused.FindAll(Applies) is { Count: > 0 } specific ? specific : unused.FindAll(type => type == Type.NOTIFICATION_ACT_COMMON);
    }

    private static bool Applies(Type type) => type switch
    {
        Type.NOTIFICATION_ACT_EQUIP => NeedsEquipment
            && Game.User.Equipment.Items.Any(
                piece => piece.NeedNotifToEquip && (piece.Item.Type != ItemType.WEAPON || piece.CanBeEquipped)),
        Type.NOTIFICATION_ACT_UPGRADE => NeedsEquipment && Game.User.Equipment.EquippedItems.Any(piece => piece.CanLevelUpWithoutMoney),
        Type.NOTIFICATION_ACT_EVOLVE => IsStuck && Game.Checks.IsEvolveAvailable && EvolveTutor.WasTutor
            && Game.Static.Evolve.All.Values.Any(step => step.IsAvailableByLevelAndQueue),
        Type.NOTIFICATION_ACT_CHALLENGE => Game.Checks.IsChallengesAvailable && TutorChallenge.WasTutor
            && Game.User.Challenge is { TrysCountLeft: > 0, UncollectedChestExists: true },
        _ => false,
    };
}
