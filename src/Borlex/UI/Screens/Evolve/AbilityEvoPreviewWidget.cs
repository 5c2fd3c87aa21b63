namespace Borlex.UI;

/// <summary>Explains the evolution of abilities by a random example: an ability, the one it needs, and what it becomes.</summary>
public sealed class AbilityEvoPreviewWidget : Component
{
    [Authored] internal Image _common = null!;
    [Authored] internal Image _evo = null!;
    [Authored] internal Image _ult = null!;

    protected override void OnEnable()
    {
        var evolving = Game.Static.Abilities.AvailableAbilities.Where(ability => ability.NeedAbilityToEvo != null).ToList();
        if (evolving.RandomElement() is not { NeedAbilityToEvo: { } needed } example)
            return;
        _common.LoadFromAssets(example.IconPath(0));
        _evo.LoadFromAssets(needed.IconPath(0));
        _ult.LoadFromAssets(example.IconPath(int.MaxValue));
    }
}
