namespace Borlex.Gameplay;

/// <summary>A floor that hurts the player at intervals, with an element and by the numbers of one of the map's hazards.</summary>
public abstract class TileHazardFloorView(string abilityId, EquipmentAbilityType element) : TileBaseView
{
    [Authored] internal ParticlesView? _collideParticle;

    public override bool CanMoveOn => true;

    public override bool IsDangerFloor => true;

    /// <summary>The code of the map hazard that holds this floor's numbers.</summary>
    public string AbilityId { get; } = abilityId;

    protected virtual bool IsArmed => true;

    /// <summary>A share of the player's base life, with the armour added so that the hit pierces it.</summary>
    protected static int PiercingDamage(PlayerView player, float share) =>
        player.Settings.Armor + Mathf.RoundToInt(share * player.BaseSettings.HP);

    protected virtual void PlayAttackSound()
    {
    }

    /// <summary>Hits now and after every interval, until the result is disposed.</summary>
    protected IDisposable StartHurting(PlayerView player, int damage, float interval)
    {
        var timer = Utils.ForEachTime(interval, Hit).AddTo(this);
        Hit();
        return timer;

        void Hit()
        {
            if (!Enabled || !IsArmed || !Playfield.IsPlaying)
                return;

            Hurt(player, damage, player.Position, element, _collideParticle);
            PlayAttackSound();
        }
    }
}
