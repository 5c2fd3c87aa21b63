namespace Borlex.UI;

/// <summary>The ability choice as a scrolling list, for the cheat panel.</summary>
public sealed class AbilitySelectWindowList : AbilitySelectWindow
{
    public static new AbilitySelectWindowList? Of(Func<IEnumerable<AbstractPlayerAbilityData>> abilitiesGetter) =>
        Game.Windows.ScreenChange<AbilitySelectWindowList>(action: window => window.Init(abilitiesGetter));
}
