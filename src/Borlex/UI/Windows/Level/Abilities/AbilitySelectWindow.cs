namespace Borlex.UI;

// TODO: the choice of an ability.
public sealed class AbilitySelectWindow : AbstractWindow
{
    public static AbilitySelectWindow? Of(Func<IEnumerable<AbstractPlayerAbilityData>> abilitiesGetter) => null;
}
