namespace Borlex.Harness;

/// <summary>Puts equipment abilities on the vehicle of a <see cref="Skirmish"/> as if a piece that grants them were worn.</summary>
public static class EquipmentLoadouts
{
    /// <summary>A record of the design data, by its code.</summary>
    public static EquipmentAbility EquipmentRecord(string code) =>
        Game.Static.Equipment.AllAbilities.FirstOrDefault(ability => ability.ModelId == code)
        ?? throw new ArgumentException($"No equipment ability {code}", nameof(code));

    extension(Skirmish fight)
    {
        /// <summary>Replaces the worn equipment of this level, and reports the spawn as the vehicle would.</summary>
        public PlayerEquipmentAbilities Wear(params EquipmentAbility[] records)
        {
            var piece = Game.Static.Items.Equipment.First(item => item.Rank == 4);
            var equipment = new PlayerEquipmentAbilities(fight.Player, records.Select(record => new UserEquipmentAbility(piece, record, true)));
            fight.Player.EquipmentAbilities = equipment;
            equipment.OnPlayerSpawned();
            return equipment;
        }
    }
}
