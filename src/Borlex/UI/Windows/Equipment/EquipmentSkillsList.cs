/*
 * Fills each row from one ability entry: the source's rank picks the look, and IsActive ticks or
 * locks it.
 */
namespace Borlex.UI;

/// <summary>The skills of an equipment family.</summary>
public sealed class EquipmentSkillsList : AbstractItemListWidget<UserEquipmentAbility, EquipmentSkillView>
{
    protected override void OnViewCreate(EquipmentSkillView view, UserEquipmentAbility data) =>
        view.Init(data.Source.Rank, data.Ability.Desc(false), data.IsActive);
}
