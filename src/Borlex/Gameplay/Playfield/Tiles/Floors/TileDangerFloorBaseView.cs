namespace Borlex.Gameplay;

/// <summary>A floor that hurts for as long as the player stands on any tile of its kind. One timer serves all the kinds.</summary>
public abstract class TileDangerFloorBaseView(string abilityId, EquipmentAbilityType element)
    : TileHazardFloorView(abilityId, element), ITriggerEnter, ITriggerExit
{
    private const float DEFAULT_INTERVAL = 0.5f;

    /// <summary>The tiles that the player stands on, by kind.</summary>
    private static readonly Dictionary<Type, List<TileDangerFloorBaseView>> Triggers = [];

    private static IDisposable? _timer;

    /// <summary>What each hit does to the level's player.</summary>
    public int Damage => DamageTo(Playfield.Player, out _);

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<PlayerView>() is not { } player)
            return;

        if (Triggers.Count == 0)
            Playfield.DestroyPromise.Finally(Reset);
        var underPlayer = Triggers.GetOrCreate(GetType());
        if (underPlayer.Count == 0)
        {
            var damage = DamageTo(player, out var level);
            _timer?.Dispose();
            _timer = StartHurting(player, damage, level?.Cooldown ?? DEFAULT_INTERVAL);
        }

        underPlayer.Add(this);
    }

    public void OnTriggerExit(Collider other)
    {
        if (Triggers.TryGetValue(GetType(), out var underPlayer) && underPlayer.Remove(this) && underPlayer.Count == 0)
            _timer?.Dispose();
    }

    private int DamageTo(PlayerView player, out MapAbilities.MapAbilityLevel? level)
    {
        Playfield.Stats.Map.HasAbility(AbilityId, out level);
        return level == null ? player.Settings.Armor + 1 : PiercingDamage(player, MathF.Max(0f, level.Value));
    }

    [ResetOnBoot]
    private static void Reset()
    {
        Triggers.Clear();
        _timer?.Dispose();
        _timer = null;
    }
}
