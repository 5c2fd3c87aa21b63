namespace Borlex.Harness;

/// <summary>Arms the player of a <see cref="Skirmish"/> and gives it something to hit.</summary>
public static class Loadouts
{
    private const int LAST_LEVEL = int.MaxValue;

    // Spreads points evenly over a disc.
    private const float GOLDEN_ANGLE = 137.5f;

    /// <summary>Wears a new piece of equipment, for the levels started from now on.</summary>
    public static GameHost Wear(this GameHost host, string code)
    {
        host.Grant(code);
        Game.User.Equipment.SetEquipped(Game.User.Equipment.Items.Last(piece => piece.Item.ModelId == code), isWorn: true);
        host.Step(2);
        return host;
    }

    extension(Skirmish fight)
    {
        /// <summary>Picks an ability so many times, by default up to its last level.</summary>
        public Skirmish Take(string code, int times = LAST_LEVEL)
        {
            var abilities = fight.Player.Abilities;
            var ability = abilities.HasActive(code, out var owned) ? owned.StaticAbility : Game.Static.Abilities.GetByType(code);
            for (var picks = 0; picks < times && abilities.Use(ability);)
                picks++;
            return fight;
        }

        /// <summary>Undoes <see cref="Skirmish.Disarm"/>.</summary>
        public Skirmish Arm()
        {
            fight.Player.Guns.ForEach(gun => gun.Enabled = true);
            return fight;
        }

        /// <summary>Harmless enemies in a band round the player, from two cells out.</summary>
        public List<EnemyView> Surround(int count, float radius, int life, float? speed = null, string code = "grub") =>
        [
            .. Enumerable.Range(0, count).Select(i =>
            {
                var offset = Vector2.FromAngle(i * GOLDEN_ANGLE) * Mathf.Lerp(2, radius, MathF.Sqrt((float)i / count));
                var cell = offset.RoundToInt();
                return fight.Spawn(code, cell.X, cell.Y, settings =>
                {
                    (settings.HP, settings.CollideAttack, settings.KillExp) = (life, 0, 0);
                    settings.SetMoveSpeed(speed ?? settings.MoveSpeedWithoutKoef);
                }).With(enemy => enemy.SceneObject.Position = fight.Player.SceneObject.Position + offset);
            }),
        ];
    }
}
