/*
 * Buys levels for one piece, a single one or as many as the player can pay for. Each pass asks
 * GetLevelUpPrice for the next step, pays it and raises the level, until the price is null or too
 * high. Achievements, the task and the answer are updated once the loop is over.
 */
namespace Borlex.Network;

/// <summary>Raises a piece while its next level is affordable. Gaining no level is no refusal.</summary>
public sealed class EquipmentLevelUpOperationHandler(LocalServiceProvider provider)
    : OperationHandler<EquipmentLevelUpOperation.Request, EquipmentLevelUpOperation.Response>(provider)
{
    protected override Promise<EquipmentLevelUpOperation.Response> Execute(
        EquipmentLevelUpOperation.Request request, EquipmentLevelUpOperation.Response response)
    {
        if (LocalData.GetEquipment().GetItem(request.Id) is not { } piece || Game.Static.Items.GetEquipment(piece.ItemId) is not { } item)
            return Error(response, ErrorCodes.NO_ITEM(request.Id));

        // The price is looked up again on each pass because it depends on the level just gained,
        // and CanPay sees what the previous payment left. With three entries and enough money,
        // ToMax takes a piece from level 1 to 3 and then stops.
        while (GetLevelUpPrice(item, piece.Level) is { } price && CanPay(price))
        {
            Pay(price, response);
            piece.Level++;
            LocalData.CheckMaxAchievement(response, AchievementType.EQ_LVL, piece.Level);
            if (!request.ToMax)
                break;
        }

        AchievementsValidator.CheckAchievementsEquipmentLevel(LocalData, response);
        AchievementsValidator.CheckAchievementsFullEquipmentLevel(LocalData, response);
        LocalData.IncreaseTasks(response, GameTaskType.UpgradeEquip, 1);
        response.GetUser().Equipment = LocalData.GetEquipment();
        return Commit(response);
    }

    /// <summary>None at the last level.</summary>
    private static ItemCount[]? GetLevelUpPrice(StaticEquipmentItem item, int level)
    {
        var design = Game.Static.Equipment;
        // Levels count from 1 and the list from 0, so the step from level 1 costs levels[0]. With
        // three entries, level 3 has no next step, and the last entry's price is not charged.
        if (design.GetLevelsByTypeAndRank(item.Type, item.Rank, item.Class) is not { } levels || level >= levels.Count)
            return null;

        var step = levels[level - 1];
        // Both parts go to CanPay together, so a shortage of either stops the upgrade.
        return [new(Game.Static.Items.Money1, step.Money), new(design.GetTypeAssocData(item.Type)?.UpgradeItem, step.Scroll)];
    }
}
