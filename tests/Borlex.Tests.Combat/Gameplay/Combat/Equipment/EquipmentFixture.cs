namespace Borlex.Tests.Combat;

/// <summary>Kills, hits and crowds for the equipment worn in a level.</summary>
internal static class EquipmentFixture
{
    public const int LIFE = 100_000;

    extension(Skirmish fight)
    {
        /// <summary>Counts kills as the end of an enemy does, without the enemies.</summary>
        public void CountKills(int count, bool elite = false)
        {
            var enemy = fight.Spawn("grub", 0, 9, change: one =>
                (one.EnemyType, one.HP, one.CollideAttack) = (elite ? EnemyType.MiniBoss : EnemyType.Common, LIFE, 0));
            for (var i = 0; i < count; i++)
            {
                fight.Playfield.Stats.OnDefeatMonster(enemy.Settings);
                fight.Player.EquipmentAbilities.OnEnemyKill(enemy);
            }
        }

        /// <summary>A hit by an enemy, after the pause that the player's hit rule keeps between hits.</summary>
        public int Hurt(int attack, AttackType type = AttackType.BULLET)
        {
            fight.Run(Game.Settings.PlayerAttackInterval + 0.05f);
            var before = fight.Player.Lifes.Life.Value;
            fight.Player.Attack(null, attack, fight.Player.SceneObject.Position, EquipmentAbilityType.UNDEFINED, type, null);
            return before - fight.Player.Lifes.Life.Value;
        }

        /// <summary>Enemies with much life that stand still about the player, four of them a cell away.</summary>
        public List<EnemyView> Crowd(int count = 14, float radius = 3.5f)
        {
            var crowd = fight.Surround(count, radius, LIFE, speed: 0);
            foreach (var side in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
            {
                var near = fight.Spawn("grub", change: settings => (settings.HP, settings.CollideAttack) = (LIFE, 0));
                near.SetSpeed(0);
                near.SceneObject.Position = fight.Player.SceneObject.Position + side;
                crowd.Add(near);
            }

            return crowd;
        }
    }

    public static int Lost(this IEnumerable<EnemyView> enemies) => enemies.Sum(enemy => LIFE - enemy.Lifes.Life.Value);
}
