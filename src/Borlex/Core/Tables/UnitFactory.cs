/*
 * Picks the life bar template for a unit, looking it up by path on each read.
 */
namespace Borlex.Core;

/// <summary>The templates of the life bars.</summary>
public sealed class UnitFactory
{
    public UnitLifeView PlayerLifeView => Templates.Get<UnitLifeView>("Units/PlayerLifeView");
    public UnitLifeView EnemyLifeView => Templates.Get<UnitLifeView>("Units/EnemyLifeView");
    public UnitLifeView MiniBossLifeView => Templates.Get<UnitLifeView>("Units/MiniBossLifeView");
    public UnitLifeView BossLifeView => Templates.Get<UnitLifeView>("Units/BossLifeView");

    /// <summary>
    /// IsPlayer is tested first, so a player never reaches the enemy types. An enemy type without
    /// an arm of its own gets the ordinary enemy bar.
    /// </summary>
    public UnitLifeView GetLifeView(UnitView unit) => unit.IsPlayer ? PlayerLifeView : unit.Settings.EnemyType switch
    {
        EnemyType.MiniBoss => MiniBossLifeView,
        EnemyType.Boss => BossLifeView,
        _ => EnemyLifeView,
    };
}
