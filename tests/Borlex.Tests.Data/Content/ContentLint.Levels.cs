/*
 * Checks what a run is built from: maps, layouts, hazard tiles, waves, units and run abilities.
 * Most links go through a map. It owns a layout and a roster of units, main waves name their
 * enemies by place in that roster, and challenge waves name them by unit id. IsBossWave, Offered
 * and AbilityIds serve these rules, and the dummy map is left out wherever RealMaps is used.
 */
namespace Borlex.Tests.Data;

public sealed partial class ContentLint
{
    private const int MAX_GUNS = 4;

    /// <summary>
    /// The values of these abilities multiply as they stand, so 1.2 means a fifth more.
    /// RunAbilities rejects values below 0.5, which catches a 0.2 written as an increase.
    /// </summary>
    private static readonly string[] WholeFactors =
        [AbilityType.HP_BOOST, AbilityType.ATTACK, AbilityType.SPEED_BOOST, AbilityType.RECEIVED_DAMAGE];

    private static IEnumerable<KeyValuePair<int, Map>> RealMaps => Data.Maps.All.Where(entry => entry.Key != Static.Maps.DUMMY_ID);

    [Rule]
    private void Maps()
    {
        foreach (var map in Each("maps", RealMaps))
        {
            Found(map.Data, "layout");
            Text($"map_title_{map.LocationId}");
            Text($"map_desc_{map.LocationId}");
            Picture(map.IconPath);
            Positive(map.HPKoef);
            Positive(map.SpeedKoef);
            Positive(map.DamageKoef);
            Positive(map.MoneySmall);
            Positive(map.MoneyBig);
            Positive(map.LosesInRowToDecreaseDifficulty);
            AbilityIds(map.abilitiesIds);
            map.BossRewards.ForEach(Goods);
            // A challenge keeps its waves in Waves and a main chapter in its wave patterns, so the
            // count has to come from the right one.
            Check((map.IsChallenge ? map.Waves.Count : map.GetWavePatterns().Length) >= 2, "it needs at least two waves");
            // Outside the main chapters the two counts must be equal: three boss waves need three
            // rewards, and a fourth reward is an error too.
            Check(map.IsMainChapter || map.BossRewards.Count == map.Waves.Count(wave => IsBossWave(map, wave)), "each boss needs a reward");
            Check(map.Id != 1 || map.TimeToStart > 0, "the movement tutorial needs \"start_tm\" above 0");
            foreach (var entry in map.Units)
            {
                Found(entry.Unit, $"unit {entry.UnitId}");
                // The smallest of the six decides, so a single factor left at 0 is enough to
                // report the unit. Main chapters are exempt.
                float[] factors = [entry.HPKoef0, entry.HPKoef1, entry.HPKoef2, entry.AttackKoef0, entry.AttackKoef1, entry.AttackKoef2];
                Check(map.IsMainChapter || factors.Min() > 0, $"unit {entry.UnitId} needs both factors at each difficulty");
            }
        }

        // Only the main chapters must run in sequence; the ids of challenges are left out.
        Sequential(RealMaps.Where(entry => entry.Value.IsMainChapter).Select(entry => entry.Key));
        Check(Data.Maps.GetChallengeMaps().Count > 0, "there is no challenge");
    }

    [Rule]
    private void Layouts()
    {
        foreach (var layout in Each("maps_data", Data.MapDatas.All))
        {
            // Comes before the test for owners, so the tile templates of layouts that are only
            // parts are checked as well.
            foreach (var path in layout.TilesDictionary.Values)
                Template(path);

            // A layout that is only a part of maps lends them its patterns and nothing else.
            var owners = RealMaps.Select(entry => entry.Value).Where(map => map.Data == layout).ToList();
            if (owners.Count == 0)
                continue;

            var (blockWidth, blockHeight) = (layout.PatternWidth, layout.PatternHeight);
            // The block sizes are tested first, so a 0 is reported and never divides. A width of
            // 60 fits blocks of 20, while 50 leaves 10 over.
            Check(blockWidth > 0 && blockHeight > 0 && layout.Width % blockWidth == 0 && layout.Height % blockHeight == 0,
                "its size must be a multiple of its block size");
            Picture($"img/back/{layout.BackgroundPatternId}");
            Picture($"img/border/{layout.BorderId}v");
            Picture($"img/border/{layout.BorderId}h");
            foreach (var tile in owners.SelectMany(map => map.Parts).SelectMany(part => part?.PatternTiles ?? []))
                Check(layout.TilesDictionary.ContainsKey(tile.Id), $"there is no tile {tile.Id}");
        }
    }

    // Without its numbers a vent kills outright, and the other hazards do next to nothing.
    [Rule]
    private void HazardTiles()
    {
        foreach (var map in Each("maps", RealMaps))
        {
            // A map without a layout gives no tiles here; Maps reports the missing layout.
            var kinds = map.Data?.TilesDictionary.Values.Select(Templates.Find<TileBaseView>) ?? [];
            // OfType drops the nulls, which stand for tiles without a hazard and for templates
            // that were not found.
            foreach (var hazard in kinds.Select(HazardOf).OfType<string>())
                Check(map.HasAbility<AbilityLevel>(hazard, out _), $"its ground needs the hazard \"{hazard}\"");
        }

        static string? HazardOf(TileBaseView? tile) => tile switch
        {
            TileHazardFloorView floor => floor.AbilityId,
            TileElectroView => AbilityType.Map.ELECTRO,
            TileRadiationView => AbilityType.Map.RADIATION,
            TileVirusView => AbilityType.Map.VIRUS,
            TileIceView => AbilityType.Map.ICE_INERTIA,
            _ => null,
        };
    }

    [Rule]
    private void MainWaves()
    {
        foreach (var wave in Each("wave_patterns_new", Data.WavePatternsNew.All))
        {
            // "is var" matches null too and only gives the map a name. Found reports a missing
            // map, and the wave is then skipped, because the checks below need its roster.
            if (Data.Maps[wave.PatternId] is var map && !Found(map, $"map {wave.PatternId}"))
                continue;

            var place = Array.IndexOf(map.GetWavePatterns(), wave);
            // A wave without its own factor depends on the settings' table, by its place counted
            // from 0. With 5 entries there, places 0 to 3 may leave "hps" out and place 4 and
            // later must give it.
            Check(wave.HpKoef > 0 || place < Data.Settings.DefaultEnemyHealthScalingPerWave.Length - 1, "so late a wave needs \"hps\"");
            Check(wave.Type != PatternType.BOSS || Data.Units[wave.BossId] is { IsBoss: true }, $"unit {wave.BossId} is no boss");
            foreach (var sub in wave.SubWaves)
            {
                Positive(sub.bigWaveSpeedMultiplier);
                Positive(sub.MaxCount);
                Check(sub.Units.Length > 0 && sub.Units.All(enemy => enemy.Weight > 0), "a sub-wave needs enemies with weights");
                // EnemyId counts from 1, so 1 is the first unit of the roster. Both 0 and a number
                // past the end give null and are reported.
                foreach (var enemy in sub.Units)
                    Found(map.Units.ElementAtOrDefault(enemy.EnemyId - 1), $"place {enemy.EnemyId} in the roster");
            }
        }
    }

    [Rule]
    private void ChallengeWaves()
    {
        foreach (var wave in Each("wave_patterns", Data.WavePatterns.All))
        {
            // Several challenges may share a pattern, so the wave is checked against the roster of
            // each of them.
            var maps = Data.Maps.GetChallengeMaps().FindAll(map => map.PatternId == wave.PatternId);
            Check(maps.Count > 0, "no challenge uses it");
            Positive(wave.DestroyTilesTime);
            Positive(wave.CameraDistance);
            foreach (var map in maps)
            {
                Check(!IsBossWave(map, wave) || wave.Time == 0, "a boss wave must have \"wtm\" 0");
                foreach (var entry in wave.Units)
                    Found(map.GetRosterEntry(entry.UnitId), $"place for {entry.UnitId} in the roster of map {map.Id}");
            }
        }
    }

    [Rule]
    private void Units()
    {
        foreach (var unit in Each("units", Data.Units.All))
        {
            // The id's range sets the rank: 99 is common, 100 to 999 a mini-boss, 1000 and up a
            // boss.
            var rank = unit.Id >= 1000 ? EnemyType.Boss : unit.Id >= 100 ? EnemyType.MiniBoss : EnemyType.Common;
            Check(unit.EnemyType == rank, $"its id is that of a {rank} unit");
            Check(unit.Attacks.Count <= MAX_GUNS, "it has too many guns");
            Template("Enemies/" + unit.ResourceName);
            Positive(unit.HP);
            Positive(unit.Mass);
            AbilityIds(unit.Abilities);
            unit.Attacks.ForEach(gun => AbilityIds(gun?.abilitiesIds));
            unit.States?.ForEach(state => Found(Data.UnitStates[state._state], $"state {state._state}"));
            // The text before the first colon is the unit to spawn: "grub:3" gives "grub". Without
            // a colon the whole text is the id.
            if (unit.Data != null)
                Found(Data.Units[unit.Data.Split(':')[0]], $"unit \"{unit.Data}\" to spawn");

            // Voices are optional. Those left null are dropped, and only the named ones need a
            // sound.
            string?[] voices = [unit.VoiceSound, unit.WinSound, unit.LooseSound, .. unit.FightSounds ?? []];
            foreach (var voice in voices.OfType<string>())
                Sound($"sound/sfx/boss/{voice}");
        }

        Found(Data.Units["tiles_destroyer"], "unit \"tiles_destroyer\"");
        // A number that the enum does not know prints as digits, so it fails against the name just
        // as a wrong number does.
        foreach (var state in Each("unit_states", Data.UnitStates.All))
            Check($"{(UnitState)state.Id}" == state.ModelId, "its id must be the number of the state it names");
    }

    [Rule]
    private void RunAbilities()
    {
        foreach (var ability in Each("abilities", Data.Abilities.All))
        {
            // Asks for 0 through MaxLevel and drops the numbers that give no level, so it does not
            // matter whether the levels start at 0 or at 1.
            var levels = Enumerable.Range(0, ability.MaxLevel + 1).Select(ability.GetLevel<AbilityLevel>).OfType<AbilityLevel>().ToList();
            Check(levels.Count > 0, "it has no levels");
            Check(ability.ModelId != AbilityType.ALL_INTERVALS_DECREASE || levels.TrueForAll(l => l.Value < 0),
                "its values must be negative");
            Check(!WholeFactors.Contains(ability.ModelId) || levels.TrueForAll(l => l.Value >= 0.5f),
                "its values are whole factors, as 1.2");
            AbilityIds(ability.EvoAbilityIds);
            foreach (var level in levels.OfType<AbilityLevelFillTiles>())
                Template(level.TileTemplate);

            if (ability.CanGetOnUpgrade)
                Offered(ability, levels.Count);

            // Without a partner, a weapon never reaches its ultimate and any other active ability gets it for nothing.
            var hasUltimate = ability is { Type: PlayerAbilityType.ACTIVE, CanGetOnUpgrade: true }
                && levels.Count >= AbstractPlayerAbilityData.ULTIMATE_LEVEL;
            Check(!hasUltimate || ability.NeedAbilityToEvo != null,
                $"ability \"{ability.ModelId}\" is in no passive's \"evo\", so no passive opens its last level");
        }

        Found(Data.Abilities.GetByType(AbilityType.F_HP), "health filler");
        Found(Data.Abilities.GetByType(AbilityType.F_MONEY), "money filler");
    }

    /// <summary>
    /// One boss in the wave is enough. A unit that is not in the map's roster counts as no boss
    /// here; ChallengeWaves reports it.
    /// </summary>
    private static bool IsBossWave(Map map, LevelWaveData wave) =>
        wave.Units.Exists(entry => map.GetRosterEntry(entry.UnitId) is { Unit.IsBoss: true });

    /// <summary>
    /// Checks what a player sees when the ability is offered, so it runs only for abilities that
    /// can come up on an upgrade.
    /// </summary>
    private void Offered(AbstractPlayerAbilityData ability, int levels)
    {
        Check(ability.NeedChapterId != null || ability.Type == PlayerAbilityType.FILLER, "without \"map\" it is never offered");
        Text(ability.DescKey);
        for (var level = 1; level <= levels; level++)
        {
            // Levels below the ultimate share one title, and from the ultimate level on the title
            // with "_ult" is used. Descriptions are separate for each level.
            Text($"ab_{ability.TextId}_title{(level >= AbstractPlayerAbilityData.ULTIMATE_LEVEL ? "_ult" : "")}");
            Text($"ab_{ability.TextId}_desc_{level}");
            // Pictures for weapons are checked in Equipment, from the paths of the pieces
            // themselves.
            if (ability is not IWeaponAbility)
                Picture(ability.IconPath(level));
        }
    }

    private void AbilityIds(IEnumerable<int>? ids)
    {
        foreach (var id in ids ?? [])
            Found(Data.Abilities.GetById(id), $"ability {id}");
    }
}
