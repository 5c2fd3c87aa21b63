/*
 * Lets enemies attack in a running fight and checks what reaches the field: shots, pools, broods,
 * strikes and rams. Each test builds its own Skirmish, spawns units whose settings it alters
 * through the change callback, and then runs until a condition holds or a time limit is hit. Exact
 * counts of bullets, zones and enemies rely on the field holding just what the test has brought
 * about. Objects are reused after they are destroyed, so some tests look at the second use of the
 * same one.
 */
namespace Borlex.Tests.Field;

public sealed class EnemyAttackTests
{
    [Theory]
    [InlineData("shardling", typeof(BulletView))]
    [InlineData("jelly", typeof(BulletView))]
    [InlineData("watcher", typeof(BulletView))]
    [InlineData("imp", typeof(BulletView))]
    [InlineData("crab", typeof(TempDamageZone))]
    [InlineData("scorpion", typeof(BulletRemoteAttack))]
    [InlineData("drone", typeof(LaserBeamBulletView))]
    [InlineData("slag_ogre", typeof(TempDamageZone))]
    public void Shooter_hurts_a_player_that_it_cannot_reach(string code, Type shot)
    {
        using var fight = new Skirmish().Quiet();
        // Without touch damage, any life the player loses has to come from the shot.
        fight.Spawn(code, x: 3, y: 3, change: unit => (unit.CollideAttack, unit.Mass) = (0, float.MaxValue));
        var hasBeenSeen = false;
        // The sighting is remembered, because the shot may be gone by the time the life drops. It
        // stands left of the && so that it is updated on each poll.
        fight.RunUntil(() =>
            (hasBeenSeen |= fight.OnField<BulletBaseView>().Exists(shot.IsInstanceOfType)) && !fight.Player.Lifes.IsFull, 10);
        Assert.Empty(fight.Host.Errors);
    }

    /// <summary>
    /// The names are those of objects placed directly under the ground. Each has to be active there
    /// at some moment within 40 seconds, but they need not be there together.
    /// </summary>
    [Theory]
    [InlineData(1, "Orb", "Egg", "SummonMark", "hatchling")]
    [InlineData(2, "Orb", "StrikeMark", "Strike", "BouncingShard")]
    [InlineData(3, "Carrier", "sporesPool", "Spore", "sporeling")]
    [InlineData(4, "Seeker", "Needle")]
    [InlineData(5, "Shard", "Snowball")]
    [InlineData(6, "Needle", "Shell", "toxicPool", "Strike", "Orb")]
    [InlineData(7, "Beam", "Bomb", "Blast", "Orb", "Bolt")]
    [InlineData(8, "Slick", "Carrier", "toxicPool", "Orb")]
    [InlineData(9, "Bolt", "Mine", "Carrier", "firePool")]
    [InlineData(10, "Beam", "Orb", "lesser_shade", "Seeker")]
    public void Boss_uses_all_its_attacks(int chapter, params string[] things)
    {
        using var fight = new Skirmish(chapter).Quiet();
        // The boss belongs to the last wave, which ^1 picks whatever number of waves the chapter
        // has.
        fight.JumpTo(^1).AwaitBoss();
        var unseen = things.ToHashSet();
        fight.RunUntil(
            () =>
            {
                // Inactive children are skipped, so an object that merely lies ready for use does
                // not count as an attack.
                unseen.ExceptWith(fight.Playfield.Ground.SceneObject.Children.Where(node => node.ActiveSelf).Select(node => node.Name));
                return unseen.Count == 0;
            },
            maxSeconds: 40);
        Assert.Empty(fight.Host.Errors);
    }

    /// <summary>
    /// Patterns add up, and one named twice counts twice: two front_shoot make three bullets, the
    /// plain one and one more for each.
    /// </summary>
    [Theory]
    [InlineData(1, "")]
    [InlineData(3, "front_shoot front_shoot")]
    [InlineData(9, "multi_shoot multi_shoot side_shoot")]
    [InlineData(4, "fan_shoot fan_shoot fan_shoot")]
    [InlineData(4, "diagonal_shoot rear_shoot")]
    [InlineData(7, "all_side_shoot_small multi_shoot")]
    public void Shot_has_the_bullets_of_its_patterns(int bullets, string patterns)
    {
        using var fight = new Skirmish().Quiet();
        // OfType drops nulls and abilities of other kinds, so a name without a player ability
        // behind it adds no id. Repeated names stay repeated in the array.
        int[] ids =
            [.. patterns.Split(' ').Select(Game.Static.Abilities.GetByType).OfType<AbstractPlayerAbilityData>().Select(known => known.Id)];
        var enemy = fight.Spawn("shardling", change: unit =>
        {
            unit.States = EnemyMindTests.Only(UnitState.attack);
            // At this speed the bullets hardly leave the muzzle, so the whole volley is still on
            // the field when it is counted.
            unit.MainAttack = new UnitAttackSettings { AttackRange = 9, AttackTimeoutStart = 2, BulletSpeed = 0.001f, abilitiesIds = ids };
        });
        // Both waits are needed: before the attack starts IsShooting is false too, so the second
        // alone would pass at once with no bullets fired.
        fight.RunUntil(() => enemy.IsShooting);
        fight.RunUntil(() => !enemy.IsShooting);
        Assert.Equal(bullets, fight.OnField<BulletView>().Count);
    }

    [Fact]
    public void Deaths_leave_a_volley_a_brood_a_pool_and_a_chill()
    {
        using var fight = new Skirmish().Quiet();
        // The frostling stands one cell from the player so that its chill reaches the vehicle. The
        // others are spread out, and each leaves a different kind of thing behind.
        EnemyView[] doomed =
            [fight.Spawn("puffcap", x: 3), fight.Spawn("slime", x: -3), fight.Spawn("cinder", y: -5), fight.Spawn("frostling", y: 1)];
        fight.Host.Step(3);
        Array.ForEach(doomed, enemy => enemy.Die());
        Assert.Equal(6, fight.OnField<BulletView>().Count);
        Assert.Equal(3, fight.Playfield.Enemies.Count(enemy => enemy.Settings.ModelId == "slimelet"));
        Assert.Single(fight.OnField<TempDamageZone>());
        Assert.Equal(EquipmentAbilityType.COLD, fight.Player.DamageEffects.Current);
    }

    [Fact]
    public void Summoning_scales_a_copy_and_leaves_the_catalogue_alone()
    {
        using var fight = new Skirmish().Quiet();
        List<LevelWaveData> waves = [new() { Units = [new() { UnitId = 1, Count = 1 }] }, new()];
        // The property is set by reflection, under the name Waves that nameof yields. It has to
        // happen before the next line, which takes the second wave from the new list.
        typeof(PlayfieldWavesControllerBase).GetProperty(nameof(fight.Waves.Waves))?.SetValue(fight.Waves, waves);
        fight.Waves.CurrentWave.Value = fight.Waves.GetWaveByIndex(1);
        // The slimelet's own life is noted before any is summoned, so a scaled value written back
        // into the shared catalogue would show at the end.
        var (units, own) = (Game.Static.Units, Game.Static.Units["slimelet"]?.HP);
        fight.Spawn("slime").Die();
        // The last enemy in the list is one of the summoned slimelets. Its life comes from the
        // wave's scaling, here twice a grub's, and not from its own catalogue entry.
        Assert.Equal(2 * units["grub"]?.HP, fight.Playfield.Enemies[^1].Lifes.MaxLife);
        Assert.Equal(own, units["slimelet"]?.HP);
    }

    [Fact]
    public void Ram_throws_its_unit_at_the_player()
    {
        using var fight = new Skirmish().Quiet();
        // With no walking speed the beetle cannot cover the three cells on foot, so the damage has
        // to come from its ram.
        fight.Spawn("beetle", y: 3, change: unit => unit.SetMoveSpeed(0));
        fight.RunUntil(() => !fight.Player.Lifes.IsFull, maxSeconds: 5);
    }

    [Fact]
    public void Timed_ram_rests_in_a_pause_and_ends_when_its_target_is_gone()
    {
        using var fight = new Skirmish().Quiet();
        var snapper = fight.Spawn("snapper", change: unit =>
        {
            unit.States = EnemyMindTests.Only(UnitState.attack);
            // A ram of 60 seconds outlasts the test, so it cannot run out by itself and be
            // mistaken for one ended by the player's death.
            unit.MainAttack?.BulletLifeTime = 60;
        });
        fight.RunUntil(() => snapper.MoveSpeed > 1);
        ExitWindow.Of();
        // The pause gets a moment to take hold before the position is noted.
        fight.Host.Run(0.2f);
        var paused = snapper.SceneObject.Position;
        fight.Host.Run(1);
        Assert.Equal(paused, snapper.SceneObject.Position);

        fight.RunUntil(() => fight.Playfield.IsPlaying);
        // The ram has to outlive the pause, otherwise the check after the player's death would
        // prove nothing.
        Assert.True(snapper.IsShooting);
        fight.Player.Die();
        fight.Host.Step(2);
        Assert.False(snapper.IsShooting);
    }

    [Fact]
    public void Remote_strike_lands_where_it_was_marked()
    {
        using var fight = new Skirmish().Quiet();
        var scorpion = fight.Spawn("scorpion", change: unit => unit.MainAttack?.BulletSpeed = 0.1f);
        fight.RunUntil(() => scorpion.IsShooting);
        var marked = fight.Player.Position;
        // Moving the player three cells once the attack has begun separates the marked cell from
        // the current one.
        fight.Player.Position += new Vector2Int(3, 0);
        fight.RunUntil(() => fight.OnField<BulletRemoteAttack>().Count > 0);
        Assert.Equal(marked, fight.OnField<BulletRemoteAttack>()[0].SceneObject.Position.RoundToInt());
    }

    [Fact]
    public void Strike_comes_up_out_of_the_ground_under_the_vehicle_and_the_enemy_that_stand_on_it()
    {
        using var fight = new Skirmish(6).Quiet();
        var scorpion = fight.Spawn("scorpion", x: 0, y: 2, change: unit => (unit.CollideAttack, unit.Mass) = (0, float.MaxValue));
        fight.RunUntil(() => fight.OnField<ParticlesView>().Exists(effect => effect.SceneObject.Name.StartsWith("Spikes")), 10);

        var spikes = fight.OnField<ParticlesView>().First(effect => effect.SceneObject.Name.StartsWith("Spikes")).SceneObject;
        foreach (var unit in new UnitView[] { fight.Player, scorpion })
        {
            // The sorting group stands for the whole body, so each particle system of the spikes
            // has to sort before it to appear beneath the unit.
            var body = unit.GetComponentInChildren<SortingGroup>()!;
            foreach (var spike in spikes.GetComponentsInChildren<ParticleSystem>())
                Assert.True(DrawnBefore(spike, body), $"{spike.SceneObject.Name} ({spike.SortingLayer} {spike.SortingOrder}) is drawn over {unit.SceneObject.Name}");
        }
    }

    [Fact]
    public void Blast_hits_in_whichever_frame_it_is_made()
    {
        using var fight = new Skirmish().Quiet();
        // A unit without states does not walk out of the blasts, which are all placed on its
        // position.
        var enemy = fight.Spawn("fat_grub", change: unit => unit.States = null);
        var template = Templates.Get<BulletExplosionView>("Enemies/Shots/Blast");

        // Six frames hold five physics steps, so seven frames apart the blasts meet every case.
        for (var i = 0; i < 6; i++)
        {
            var blast = template.Instantiate(fight.Playfield.Ground.SceneObject);
            // The layer makes the blast count as the player's, so that it can hit an enemy.
            blast.SceneObject.Layer = GameLayers.PlayerBulletNoWalls;
            blast.Init(null, 1, 10, enemy.SceneObject.Position, 0, useRadiusForParticleScale: true);
            fight.Host.Step(7);
            Assert.False(blast.Exists());
        }

        // Six blasts of 10 make 60. Less means that a blast missed its physics step, more that one
        // hit twice.
        Assert.Equal(60, enemy.Lifes.MaxLife - enemy.Lifes.Life.Value);
    }

    [Fact]
    public void Timer_of_a_zone_does_not_end_its_next_use()
    {
        using var fight = new Skirmish().Quiet();
        fight.Spawn("cinder").Die();
        var zone = Assert.Single(fight.OnField<TempDamageZone>());
        fight.Run(2);
        zone.Destroy();
        fight.Spawn("cinder").Die();
        // A zone lasts between two and four seconds. If the timer of the first use still ran, it
        // would end the second within these two seconds, as four have passed since the first
        // began.
        fight.Run(2);
        // The same object has to come back, or the test would not cover reuse at all.
        Assert.Same(zone, Assert.Single(fight.OnField<TempDamageZone>()));
        fight.Run(2);
        Assert.Empty(fight.OnField<TempDamageZone>());
    }

    [Theory]
    [InlineData(0.9f)]
    [InlineData(0.51f)]
    [InlineData(0)]
    public void Rescue_bomb_destroys_even_hard_ground_whatever_its_flight_time(float seconds)
    {
        using var fight = new Skirmish().Quiet();
        var cell = fight.Near(1, 0);
        fight.Lay("Earth/Hard", cell);
        // The time limit stays at 1.6 seconds for each of the flight times, including zero, where
        // the bomb has no flight to wait for.
        fight.Spawn("tiles_destroyer", change: unit => unit.MainAttack?.BulletLifeTime = seconds);
        fight.RunUntil(() => !fight.Playfield.Ground.ContainsTileInPosition(cell), maxSeconds: 1.6f);
    }

    [Fact]
    public void Tumbleweed_crosses_the_screen_and_hurts_the_player_in_its_way()
    {
        using var fight = new Skirmish(chapter: 6).Quiet();
        // No enemy is spawned here, so the first bullet on the field is the tumbleweed that the
        // chapter itself sends.
        fight.RunUntil(() => fight.OnField<BulletView>().Count > 0);
        var weed = fight.OnField<BulletView>()[0].SceneObject;
        fight.Run(0.5f);
        // The vehicle is put right onto the weed, so a hit within half a second does not depend on
        // the path it takes.
        fight.Player.SceneObject.Position = weed.Position;
        fight.RunUntil(() => !fight.Player.Lifes.IsFull, maxSeconds: 0.5f);
    }

    /// <summary>As the field sorts them: by layer, then order, then the higher first.</summary>
    private static bool DrawnBefore(Sorted a, Sorted b) =>
        (a.SortingLayer, a.SortingOrder, -a.SceneObject.Position.Y).CompareTo((b.SortingLayer, b.SortingOrder, -b.SceneObject.Position.Y)) < 0;
}
