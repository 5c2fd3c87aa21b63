namespace Borlex.Tests.Data;

public sealed partial class ContentLint
{
    /// <summary>A unit's template has the guns and its record their numbers, so the two must agree.</summary>
    [Rule]
    private void EnemyGuns()
    {
        var used = new HashSet<Type>();
        foreach (var unit in Each("units", Data.Units.All).Where(unit => Templates.Contains("Enemies/" + unit.ResourceName)))
        {
            var guns = Templates.Get<EnemyView>("Enemies/" + unit.ResourceName).Guns;
            var attacks = unit.Attacks.OfType<UnitAttackSettings>().ToList();
            Check(guns.Count == attacks.Count, "its template must have one gun for each attack");
            used.UnionWith(guns.Select(gun => gun.GetType()));
            foreach (var (gun, attack) in guns.Zip(attacks))
            {
                var isBeam = gun._bulletTemplate is LaserBeamBulletView;
                Check(!isBeam || attack.BulletLifeTime > attack.AttackTimeoutStart, "a beam must live longer than it charges");
                var isTimed = gun._bulletTemplate is BulletCurvedView
                    || gun is AttackBombPlaceController or AttackCollideWithTimeController;
                Check(!isTimed || attack.BulletLifeTime > 0, "a bomb, a lobbed bullet or a timed ram needs \"max_lifetime\"");

                // A row that leaves out its speed still loads, and its bullets hang where they are fired. The tiles destroyer's bomb
                // is the one shot that flies for its life alone, to the tile that it was thrown at.
                var flies = new[] { gun.BulletTemplate, (gun as AttackBombPlaceController)?._bullet }
                    .Any(shot => shot is BulletView and not BulletTilesDestroyerView or BulletWithDestinationView);
                Check(!flies || attack.BulletSpeed > 0, "a gun whose shots fly needs \"bullet_speed\"");
                Check(gun is not AttackRemoteController || attack.BulletSpeed > 0, "a remote strike needs its warning in \"bullet_speed\"");
            }
        }

        In("units");
        var kinds = typeof(EnemyView).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(EnemyAttackController)) && !type.IsAbstract);
        foreach (var unused in kinds.Except(used))
            Check(false, $"no enemy has a gun of the kind {unused.Name}");
    }
}
