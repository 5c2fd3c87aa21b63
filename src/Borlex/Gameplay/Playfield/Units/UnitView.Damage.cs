/*
 * Collisions keep a list of touching opponents, which HitUnitsInside goes through again at
 * intervals. Both the first touch and the repeats go through OnCollideWithUnit to the other unit's
 * Attack. There the strength becomes a final value, the life is lowered, which may kill the unit
 * at once, and the hit is then shown.
 */
namespace Borlex.Gameplay;

// The damage that the unit deals by touch, and the damage that it takes.
public abstract partial class UnitView : ICollisionEnter, ICollisionExit
{
    private const float CONTACT_HIT_INTERVAL = 1;
    private const float FLASH_TIME = 0.25f;
    private const float SHAKE_STEP_TIME = 0.05f;
    private const int VIBRATION_MILLISECONDS = 50;

    /// <summary>
    /// Ends at one, so that a finished shake leaves the unit at its normal scale.
    /// </summary>
    private static readonly Vector2[] ShakeScales = [new(0.95f, 1.01f), new(1.05f, 0.9f), new(0.95f, 1.01f), Vector2.One];

    /// <summary>The units of the other side that touch this one.</summary>
    protected readonly List<UnitView> unitsInside = [];

    [Authored] internal ParticlesView? _explodeParticles;
    [Authored] internal float _explodeParticleScale = 1;
    [Authored] internal SpriteFlash? _flash;

    /// <summary>
    /// One clock for all contacts: a new touch at 0.9 s puts the next repeat for everyone inside
    /// past 1.9 s.
    /// </summary>
    private float _lastAttackTime;
    private Sequence? _shakeTween;

    /// <summary>The hit effects that are playing, over all units.</summary>
    public static int EnemyAttackAnimatingCount { get; set; }

    public virtual void OnCollisionEnter(Collision collision)
    {
        if (collision.GetComponent<UnitView>() is not { } other || other.Tag == Tag)
            return;

        unitsInside.AddOnce(other);
        _lastAttackTime = Time.Now;
        OnCollideWithUnit(other);
    }

    /// <summary>
    /// Needs no check of the side, since removing a unit that is not listed does nothing.
    /// </summary>
    public void OnCollisionExit(Collision collision)
    {
        if (unitsInside.Count > 0 && collision.GetComponent<UnitView>() is { } other)
            unitsInside.Remove(other);
    }

    /// <summary>What an attack of this strength costs the unit. Whoever deals it, the player's bonuses apply.</summary>
    public virtual int GetRealAttackValue(int attack, EquipmentAbilityType attackElement, AttackType attackType)
    {
        var player = Playfield.Player;
        // Larger than any life and still negatable as an int; UnitLife adds in long and clamps at
        // 0.
        if (player.EquipmentAbilities.CanKillInstantly(Settings.EnemyType))
            return int.MaxValue;

        if (player.EquipmentAbilities.HasAdditiveDamage(this, out var factor))
            attack = Mathf.RoundToInt(factor * attack);
        // Armor comes off last, and at least 1 is left: a strength of 15 after the bonuses against
        // armor 20 gives 1, not -5.
        return Math.Max(1, player.GetRealAttack(attack) - Settings.Armor);
    }

    /// <summary>Hits this unit; true when damage was dealt. A unit that is going down takes no more, nor sets off hooks of a hit.</summary>
    public virtual bool Attack(
        UnitView? fromUnit,
        int attack,
        Vector2 position,
        EquipmentAbilityType attackElement = EquipmentAbilityType.UNDEFINED,
        AttackType attackType = AttackType.UNDEFINED,
        PlayerAbility? ability = null)
    {
        if (!Playfield.IsPlaying || IsDie)
            return false;

        var value = GetRealAttackValue(attack, attackElement, attackType);
        // The base calculation never gives less than 1, so this serves overrides that return 0 or
        // less.
        if (value <= 0)
            return false;

        // Runs before the life changes, so equipment gets the full value, even beyond the life
        // that is left.
        if (!IsPlayer)
            Playfield.Player.EquipmentAbilities.OnPlayerAttack(value, attackType);
        else if (Game.User.Settings.IsVibrationOn)
            Device.Current.Vibrate(VIBRATION_MILLISECONDS);

        // Can call Die before it returns; the killing hit is still shown below, but DoShake then
        // does nothing.
        Lifes.ChangeLife(-value);
        ShowHit(position);
        if (Settings.IsBoss)
            DoShake();
        return true;
    }

    public void DoShake()
    {
        if (IsDie || !this.Exists())
            return;

        // A second hit replaces the running shake, so two sequences do not pull at the same scale.
        _shakeTween?.Kill();
        _shakeTween = Tween.Sequence().SetLink(this).OnComplete(() => _shakeTween = null);
        foreach (var scale in ShakeScales)
            _shakeTween.Append(SceneObject.TweenScale(scale, SHAKE_STEP_TIME));
    }

    /// <summary>The hit of a touch: at its start, and then once a second.</summary>
    protected virtual void OnCollideWithUnit(UnitView collidedUnit)
    {
        if (Playfield.IsPlaying && collidedUnit.Tag != Tag)
            collidedUnit.Attack(this, Settings.CollideAttack, SceneObject.Position, Settings.AttackType);
    }

    private void HitUnitsInside()
    {
        if (Time.Now - _lastAttackTime <= CONTACT_HIT_INTERVAL)
            return;

        _lastAttackTime = Time.Now;
        // By index with the count read anew, since a hit can change the list. Stepping back after
        // a removal keeps the unit that moves into the slot from being skipped.
        for (var i = 0; i < unitsInside.Count; i++)
        {
            if (unitsInside[i] is var unit && unit.Exists() && !unit.IsDie)
                OnCollideWithUnit(unit);
            else
                unitsInside.RemoveAt(i--);
        }
    }

    private void ShowHit(Vector2 position)
    {
        // At the cap, which all units share, the flash is left out along with the particles.
        if (EnemyAttackAnimatingCount >= Game.Settings.EnemyDieCountMax)
            return;

        if (_explodeParticles != null)
        {
            EnemyAttackAnimatingCount++;
            ParticlesView.Create(SceneObject.Parent, _explodeParticles).SetScale(_explodeParticleScale).SetPosition(position)
                .FreeWhenCompleted().Then(static () => { EnemyAttackAnimatingCount--; });
        }

        if (!Settings.IsBoss)
            _flash?.DoFlash(FLASH_TIME, Ease.InSine);
    }

    /// <summary>
    /// The count is static, so effects cut off before completing would otherwise keep using up the
    /// cap after a restart.
    /// </summary>
    [ResetOnBoot]
    private static void Reset() => EnemyAttackAnimatingCount = 0;
}
