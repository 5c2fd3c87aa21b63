using System.Diagnostics.CodeAnalysis;

namespace Borlex.Gameplay;

// The map's roster, scaled anew for each wave.
public sealed partial class WavesControllerNew
{
    private readonly Dictionary<int, UnitSettings> _bossesSettings = [];
    private List<UnitSettings?> _baseUnitSettings = [];
    private List<UnitSettings?> _unitSettings = [];

    /// <summary>The enemy at a place of the roster, counted from 1, as strong as the current wave makes it.</summary>
    public UnitSettings? GetUnitSettingsByIndex(int index) => _unitSettings.ElementAtOrDefault(index - 1);

    public UnitSettings? GetBossSettings(int bossId) => _bossesSettings.GetValueOrDefault(bossId);

    /// <summary>Scales the roster for a wave and makes that wave.</summary>
    public bool TryGetNextWavePattern(int index, [NotNullWhen(true)] out WavePattern? pattern)
    {
        pattern = null;
        if (!IsWaveIndexExists(index))
            return false;

        var data = WavePatterns[index];
        _unitSettings = _baseUnitSettings.ConvertAll(unit => unit == null ? null : GetRealUnitSettings(index, unit));
        if (data.Type == PatternType.BOSS && Game.Static.Units[data.BossId] is { } boss)
            _bossesSettings[data.BossId] = GetRealUnitSettings(index, boss);
        pattern = new WavePattern(this, data);
        return true;
    }

    /// <summary>A copy of a unit, scaled by the wave and the map. Every gun hits as hard as the unit's touch.</summary>
    public UnitSettings GetRealUnitSettings(int waveIndex, UnitSettings unit)
    {
        var (map, scaled) = (Stats.Map, unit.Clone());
        scaled.HP = Mathf.RoundToInt(HpFactor(waveIndex) * unit.HP * map.HPKoef);
        scaled.SetMoveSpeed(unit.MoveSpeed * map.SpeedKoef);
        if (unit.IsMiniBoss)
            scaled.BonusResourceDrop = [ResourceBonusType.ABILITYTRAIN_1];

        scaled.CollideAttack = Mathf.RoundToInt(map.DamageKoef * unit.CollideAttack);
        foreach (var attack in scaled.Attacks)
            attack?.Damage = scaled.CollideAttack;
        return scaled;
    }

    // Waves beyond the default table keep its last factor.
    private float HpFactor(int waveIndex)
    {
        var defaults = Game.Settings.DefaultEnemyHealthScalingPerWave;
        return WavePatterns[waveIndex].HpKoef is > 0 and var own ? own : defaults[Math.Min(waveIndex, defaults.Length - 1)];
    }

    private void CreateUnitSettings() => _baseUnitSettings = Stats.Map.Units.ConvertAll(entry =>
    {
        var unit = entry.Unit?.Clone();
        unit?.BonusResourceDrop = entry.BonusResourceDrop;
        return unit;
    });
}
