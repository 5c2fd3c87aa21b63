/*
 * On the unit's death, reads a code and a count from its data and summons that many enemies where
 * it stood, each pushed a random way once its summon resolves.
 */
using System.Globalization;

namespace Borlex.Gameplay;

/// <summary>Splits its dying unit into others; the unit's data names them as "code:count".</summary>
public sealed class AttackGenerateMonstersOnDeathController : DeathAttackController
{
    private const float SCATTER_FORCE = 0.5f;

    protected override void OnUnitDie()
    {
        // "bat:3" asks for three of "bat"; data without a colon, or with an unknown code, summons
        // nothing.
        if (Unit.Settings.Data?.Split(':') is not [var code, var number, ..] || Game.Static.Units[code] is not { } record)
            return;

        if (!int.TryParse(number, CultureInfo.InvariantCulture, out var count))
            return;

        for (var i = 0; i < count; i++)
            Unit.Playfield.EnemyFactory.Summon(record, Unit.Position)
                .Then(static enemy => enemy.Body.AddForce(Utils.RandomOffset(SCATTER_FORCE)));
    }
}
