/*
 * Gives the moments of a level their sounds by handing a fixed or randomly drawn clip name to
 * PlaySound, or to PlayLoopSound and StopLoopSound for the two effects that run on. One-shots go
 * to the gameplay channel, which is muffled while a window covers the level. Nothing starts while
 * sound is switched off, and a name that started less than MinDelayBetweenSameSounds ago is
 * dropped, so many hits in one frame give one sound. The promise from PlaySound is discarded, so
 * callers cannot wait for the end.
 */
namespace Borlex.Utilities;

// The named effects of a level.
public sealed partial class SoundManager
{
    private const string SURIKEN_LOOP = "ms_suriken_rotation";
    private const string LASER_LOOP = "ms_drone_laser_loop";

    /// <summary>
    /// Range takes a start and a count, so the names end in 0 to 3. The repeat guard goes by the
    /// full name, so two tiles that draw different variants at one moment are both heard.
    /// </summary>
    private static readonly string[] DigSounds = [.. Enumerable.Range(0, 4).Select(variant => $"ms_rock_dig_out_{variant}")];
    private static readonly string[] WireSounds = [.. Enumerable.Range(0, 3).Select(variant => $"ls_tile_electric_cable{variant}")];

    public void TileDestroySound() => PlaySound(DigSounds[Rng.Range(0, DigSounds.Length)]);

    public void LootboxMoneySound() => PlaySound("ms_coins_collection");

    public void LootboxSound() => PlaySound("ms_lootbox_pick_up");

    public void EnemyDieSound() => PlaySound("ms_mob_death");

    public void ExpCollectSound() => PlaySound("ms_mana_pick_up");

    public void BlasterShootSound() => PlaySound("ms_player_default_shoot");

    public void ShotgunShootSound() => PlaySound("ls_blaster_attack");

    public void SwordShootSound() => PlaySound("ls_laser_sword");

    public void PlayerAppearSound() => PlaySound("ms_start_lvl_character_appear");

    public void ExplosionSound() => PlaySound("ms_grenade_expl");

    public void RadiationDamage() => PlaySound("ls_radiation_damage");

    public void BossSpikes() => PlaySound("ls_boss_spikes");

    public void FloorCollapse() => PlaySound("ls_floor_collapse");

    public void FloorCrack() => PlaySound("ls_floor_crack");

    public void LavaDamage() => PlaySound("ls_tile_lava_damage");

    public void MonkeyBombThrow() => PlaySound("ls_monkey_bomb");

    public void MonkeyBombExplosion() => PlaySound("ls_monkey_explousion");

    public void BossDeath() => PlaySound("ls_boss_death1");

    public void PlayerDeath() => PlaySound("ls_player_death");

    public void FieldBombSound() => PlaySound("ls_map_bomb");

    public void Magnet() => PlaySound("ls_map_magnet");

    public void FieldHealing() => PlaySound("ls_aid_kit");

    public void WireAttack() => PlaySound(WireSounds[Rng.Range(0, WireSounds.Length)]);

    public void BossDamage() => PlaySound("ls_boss_player_hit");

    public void ThrowGrenadeSound() => PlaySound("ms_grenade_throw");

    public void ThrowAxeSound() => PlaySound("ms_axe_throw");

    public void ThrowRocketSound() => PlaySound("ms_rocket_lunch");

    public void ExplosionRocketSound() => PlaySound("ms_rocket_explousion");

    public void ThrowFireballSound(bool ultimate) => PlaySound(ultimate ? "ms_fireball_ultimate" : "ms_fireball");

    public void ThrowMeteorSound() => PlaySound("ms_meteor_whoosh");

    public void ExplosionMeteorSound() => PlaySound("ms_meteor_exp");

    public void Jackhammer() => PlaySound("ls_jackhammer");

    public void StunGun() => PlaySound("ls_stun_gun_attack");

    /// <summary>
    /// Names the same clip as WireSounds[1], so the two share one repeat guard: within 0.1 s of
    /// one, the other is dropped.
    /// </summary>
    public void ElectroTile() => PlaySound("ls_tile_electric_cable1");

    public void ExpTile() => PlaySound("ls_exp_box");

    public void VirusTile() => PlaySound("ls_illness");

    public void StartSurikenSound() => PlayLoopSound(SURIKEN_LOOP);

    /// <summary>
    /// Also cancels a start whose clip is still loading, so a stop right after the start leaves no
    /// loop behind.
    /// </summary>
    public void StopSurikenSound() => StopLoopSound(SURIKEN_LOOP);

    public void StartLaserSound() => PlayLoopSound(LASER_LOOP);

    public void StopLaserSound() => StopLoopSound(LASER_LOOP);
}
