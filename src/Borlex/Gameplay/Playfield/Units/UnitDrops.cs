/*
 * Sorts a dead or departing unit's drops, on the call from UnitView.OnDestroy. Trains are merged
 * first, then the other drops draw on one list of tile-free places worked out once per call. Each
 * pickup takes its place out of that list, so two share none while it lasts; items need no place.
 */
namespace Borlex.Gameplay;

/// <summary>Puts down what a unit leaves behind: one chest for all its ability trains, pickups around it, items to the HUD.</summary>
internal static class UnitDrops
{
    private const float SPREAD = 0.8f;
    private const float JITTER = 0.2f;

    public static void Leave(UnitView unit, ResourceBonusType[] drops)
    {
        LeaveChest(unit, [.. drops.Where(IsAbilityTrain)]);
        var places = FreePlaces(unit);
        foreach (var drop in drops.Where(drop => !IsAbilityTrain(drop)))
        {
            if (drop == ResourceBonusType.COMMON_EQUIP)
                Give(unit, Game.User.Equipment.GetRandomEquip(StaticEquipmentItem.LevelsByRare[EquipmentRareType.EQUIPMENT_RARE_NORMAL]));
            else if (drop == ResourceBonusType.SCROLL)
                Give(unit, Game.Static.Items.GetAllByType(ItemType.SCROLL).RandomElement());
            else
                unit.Playfield.ResourcesController.SpawnResourceView(drop, (Vector2)unit.Position + TakePlace(places));
        }
    }

    /// <summary>
    /// Holds only while the train values stand together in the enum, with no other kind between
    /// them.
    /// </summary>
    private static bool IsAbilityTrain(ResourceBonusType drop) =>
        drop is >= ResourceBonusType.ABILITYTRAIN_1 and <= ResourceBonusType.ABILITYTRAIN_5;

    private static void LeaveChest(UnitView unit, ResourceBonusType[] trains)
    {
        if (trains is not [var first, ..])
            return;

        // A train counts by its distance from the first: with consecutive enum values,
        // ABILITYTRAIN_1 and ABILITYTRAIN_3 make 1 + 3 = 4 upgrades.
        var upgrades = trains.Sum(train => train - ResourceBonusType.ABILITYTRAIN_1 + 1);
        var chest = unit.Playfield.ResourcesController.SpawnResourceView(first, (Vector2)unit.Position) as ChestWidthLuckyTrain;
        chest?.Init(-1, first, upgrades, unit.Playfield);
    }

    private static List<Vector2> FreePlaces(UnitView unit) =>
    [
        .. GroundContainerView.NEAR_CELLS_WITH_CORNERS.ToList().Shuffle()
            .Where(offset => !unit.Playfield.Ground.ContainsTileInPosition(unit.Position + offset))
            .Select(offset => (Vector2)offset * SPREAD + Utils.RandomOffset(JITTER)),
    ];

    /// <summary>
    /// Once the list is used up, the offset is random round the unit and no longer tested for
    /// tiles.
    /// </summary>
    private static Vector2 TakePlace(List<Vector2> places) =>
        places.Count > 0 ? places.RandomElement(remove: true) : Utils.RandomOffset(SPREAD);

    private static void Give(UnitView unit, Item? item)
    {
        if (item == null)
            return;

        // Without a drop controller nothing is shown, but the stats still count the item.
        Game.HUD.DropController?.DropItem(new ItemCount(item, 1), unit.SceneObject.Position, needUp: true, fromField: true);
        unit.Playfield.Stats.OnCollectItems(item, 1);
    }
}
