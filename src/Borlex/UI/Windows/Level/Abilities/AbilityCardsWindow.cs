namespace Borlex.UI;

/// <summary>A window that lists abilities on cards of three looks: a weapon, a weapon's last level, and the rest.</summary>
public abstract class AbilityCardsWindow : AbstractWindow
{
    [Authored] internal AbilityItemView _activeTemplate = null!;
    [Authored] internal AbilityItemView _finalTemplate = null!;
    [Authored] internal AbilityItemView _otherTemplate = null!;
    [Authored] internal UiRect _container = null!;

    public List<AbilityItemView> Views { get; } = [];

    protected AbilityItemView AddCard(AbstractPlayerAbilityData ability, bool isFinalLevel)
    {
        var template = ability.Type != PlayerAbilityType.ACTIVE ? _otherTemplate : isFinalLevel ? _finalTemplate : _activeTemplate;
        return template.Spawn(_container).With(Views.Add);
    }
}
