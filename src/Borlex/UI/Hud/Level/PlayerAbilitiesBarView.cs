namespace Borlex.UI;

/// <summary>The run's ability slots, filled or empty, in a row of weapons and a row of supplies. It is drawn once.</summary>
public sealed class PlayerAbilitiesBarView : Component
{
    [Authored] internal UiRect _damageContent = null!;
    [Authored] internal UiRect _suppliesContent = null!;
    [Authored] internal AbilityItemView _itemTemplate1 = null!;
    [Authored] internal AbilityItemView _itemTemplate2 = null!;

    protected override void OnStart()
    {
        Fill(_damageContent, _itemTemplate1, PlayerAbilityType.ACTIVE);
        Fill(_suppliesContent, _itemTemplate2, PlayerAbilityType.PASSIVE);
        Layout.Rebuild(UiRect);
    }

    private static void Fill(UiRect row, AbilityItemView template, PlayerAbilityType type)
    {
        var owned = RunAbilities.OfType(type);
        for (var slot = 0; slot < RunAbilities.Current?.MaxSlotsCountByType; slot++)
        {
            var view = template.Spawn(row);
            if (slot < owned.Count)
                view.Init(owned[slot]);
        }

        template.SetActive(false);
    }
}
