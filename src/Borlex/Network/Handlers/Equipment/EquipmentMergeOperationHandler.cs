/*
 * Turns each requested group of pieces into one new piece of the requested rank. Merge does the
 * exchange for one group and returns the new piece's id, and Execute collects those ids in the
 * order of the request. Achievements on rarity are checked once, after the last group. A request
 * without data changes no equipment and still gets the current equipment back.
 */
namespace Borlex.Network;

/// <summary>Replaces each group of pieces with one of its highest level. Which merges are allowed is for the client to say.</summary>
public sealed class EquipmentMergeOperationHandler(LocalServiceProvider provider)
    : OperationHandler<EquipmentMergeOperation.Request, EquipmentMergeOperation.Response>(provider)
{
    private const string HAS_MERGED_KEY = "w_merge";

    protected override Promise<EquipmentMergeOperation.Response> Execute(
        EquipmentMergeOperation.Request request, EquipmentMergeOperation.Response response)
    {
        if (request.Data is { } merges)
        {
            // ConvertAll runs the merges at once and in order, so a later group works on the
            // equipment the earlier ones left.
            response.ResultIds = merges.ConvertAll(merge => Merge(merge, response));
            // The flag is set in the stored settings and in the answer alike, so that the two
            // agree.
            LocalData.GetSettings()[HAS_MERGED_KEY] = response.GetSettings()[HAS_MERGED_KEY] = 1;
            AchievementsValidator.CheckAchievementsEquipmentRare(LocalData, response);
            AchievementsValidator.CheckAchievementsFullEquipmentRare(LocalData, response);
        }

        response.GetUser().Equipment = LocalData.GetEquipment();
        return Commit(response);
    }

    private int Merge(EquipmentMergeOperation.MergeData merge, BaseApiResponse response)
    {
        var equipment = LocalData.GetEquipment();
        // The list is built before anything is removed: an unknown id throws while this group is
        // still whole, and the levels can be read after the removal.
        var pieces =
            merge.EquipmentIds.Select(id => equipment.GetItem(id) ?? throw new ArgumentException($"No piece {id} to merge")).ToList();
        // The first piece decides the line. Pieces at levels 3, 8 and 5 with a requested rank of 2
        // become the rank 2 item of the first piece's line, at level 8. First throws when no such
        // item exists, again before the removal.
        var line = Game.Static.Items.GetEquipment(pieces[0].ItemId)?.BaseItem;
        var result = Game.Static.Items.Equipment.First(item => item.BaseItem == line && item.Rank == merge.ResultRank);

        foreach (var id in merge.EquipmentIds)
            equipment.Remove(id);
        LocalData.IncreaseTasks(response, GameTaskType.MergeEquip, 1);
        LocalData.IncreaseAchievement(response, AchievementType.MERGE_EQ, 1);
        return equipment.Add(result.Id, pieces.Max(piece => piece.Level), merge.Slot);
    }
}
