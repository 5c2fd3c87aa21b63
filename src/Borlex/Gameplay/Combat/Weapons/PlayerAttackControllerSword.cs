/*
 * Each attack starts a Swing routine, which starts one Waves routine per direction, which in turn
 * creates the slashes. Fire counts attacks and, with the right equipment, periodically swaps the
 * single direction for several. The level data and the facing are taken in Fire, so a swing under
 * way keeps both when the vehicle turns or levels up, while each slash starts from the bullet
 * start position of its own moment.
 */
namespace Borlex.Gameplay;

/// <summary>Sends waves of slashes the way the vehicle faces, with no need of a target.</summary>
public sealed class PlayerAttackControllerSword : AbstractPlayerAttackController, ISectorAimGun
{
    private const int FULL_TURN = 360;

    private WeaponAbilities.Sword abilityLevel = null!;

    /// <summary>Each swing of this number goes all around.</summary>
    private int extraAttackCounter = -1;

    private int attackCounter;

    public override BulletBaseView BulletTemplate => Bullets.SwordBullet;
    public override bool IsAttackAvailable => true;
    public override bool ReloadingProgressShow => true;

    public float SectorAimAngle => abilityLevel.Sector;

    public Vector2 SectorAimDirection => Unit.Direction;

    public override void Init(UnitView unit, int index)
    {
        base.Init(unit, index);
        if (HasEquipment<EquipmentAbilitySwordAround>(out var around))
            extraAttackCounter = (int)around.Value;
    }

    protected override void OnLevelChange() => abilityLevel = Ability.GetLevel<WeaponAbilities.Sword>();

    protected override bool Fire()
    {
        var directions = 1;
        // With a value of 3, two swings go forward and the third resets the count and goes round;
        // at -1 nothing is counted.
        if (extraAttackCounter > 0 && ++attackCounter >= extraAttackCounter)
            (attackCounter, directions) = (0, abilityLevel.ExtraDirections);

        StartRoutine(Swing(abilityLevel, Unit.Direction.Normalized, directions));
        return true;
    }

    // A swing in several directions straddles the facing.
    private IEnumerator<Yield> Swing(WeaponAbilities.Sword level, Vector2 facing, int directions)
    {
        // Four directions give a step of 90 and turns of -45, -135, -225 and -315. Zero directions
        // skip the division and send nothing.
        var step = directions > 0 ? FULL_TURN / directions : 0;
        var first = directions < 2 ? 0 : -(step / 2);
        for (var k = 0; k < directions; k++)
        {
            StartRoutine(Waves(level, facing.Rotated(first - k * step)));
            if (directions > 1)
                yield return Yield.Seconds(level.ExtraTurnDelay);
        }
    }

    private IEnumerator<Yield> Waves(WeaponAbilities.Sword level, Vector2 facing)
    {
        // At least one slash and one wave go out, even when the level gives 0.
        var (slashes, waves) = (Math.Max(1, level.Count), MathF.Max(1, level.WavesCount));
        for (var wave = 0; wave < waves; wave++)
        {
            Game.Sound.SwordShootSound();
            for (var i = 0; i < slashes; i++)
                Slash(level, facing.Rotated(slashes == 1 ? level.Sector * Rng.Value : FanAngle(i, slashes, level.Sector)), wave);
            if (waves > 1)
                yield return Yield.Seconds(level.WavesCooldown);
        }
    }

    private void Slash(WeaponAbilities.Sword level, Vector2 direction, int wave)
    {
        var slash = CreateBullet<SwordBulletView>();
        slash.Init(this, direction, BulletStartPosition, level.BulletSpeed, Settings.BulletTurningRadius, Settings.BulletAngleSpeed,
            Mathf.RoundToInt(Settings.Damage * level.Value), level.Force, destroyOnCollision: false, wave);
        LimitLife(slash, level.LifeTime);
    }
}
