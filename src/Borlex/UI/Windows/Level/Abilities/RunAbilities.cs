namespace Borlex.UI;

/// <summary>What the level's windows read of the running level's abilities.</summary>
public static class RunAbilities
{
    public static UnitAbilities? Current => Game.Instance.PlayfieldView.OrNull()?.Player.Abilities;

    public static PlayerAbility? Owned(AbstractPlayerAbilityData ability) =>
        Current is { } abilities && abilities.HasActive(ability.ModelId, out var owned) ? owned : null;

    /// <summary>The levels of it that the player holds: 0 before the first pick.</summary>
    public static int LevelsOf(AbstractPlayerAbilityData ability) => Owned(ability)?.Level.Value + 1 ?? 0;

    public static List<AbstractPlayerAbilityData> OfType(PlayerAbilityType type) =>
        [.. (Current?.ActiveAbilities ?? []).Select(owned => owned.StaticAbility).Where(ability => ability.Type == type)];

    /// <summary>Closes a window when the level is torn down, even one that waits for a decision.</summary>
    public static void CloseWithLevel(this AbstractWindow window) => Game.Instance.PlayfieldView.OrNull()?.DestroyPromise.Then(() =>
    {
        if (!window.Exists())
            return;

        window.CanClose.Value = true;
        window.Close();
    });
}
