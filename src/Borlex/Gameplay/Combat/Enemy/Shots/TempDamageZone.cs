namespace Borlex.Gameplay;

/// <summary>An area that hits each unit that enters it, and then all who are inside at every interval. Its layer decides whom.</summary>
public sealed class TempDamageZone : BulletBaseView, ITriggerEnter, ITriggerExit
{
    [Authored] internal AbstractAnimationController? animationController;
    [Authored] internal string? _sound;
    [Authored] internal bool _loopSound;
    [Authored] internal float damageInterval = 1;

    /// <summary>Distance per frame.</summary>
    [Authored] internal float moveToPlayerSpeed;

    private readonly List<UnitView> unitsInside = [];
    private int damage;
    private float lastAttackTime;
    private Action<UnitView>? UnitDamaged;

    public override int Attack => damage;

    /// <summary>Arms the zone with the hit-zone numbers of a gun's attack.</summary>
    public override void Init(AttackBaseController? gun)
    {
        base.Init(gun);
        if (gun == null)
            return;

        damage = gun.Settings.Damage;
        SceneObject.LocalScale = new Vector2(gun.Settings.HitZoneSize);
        DestroyAfterPlaying(gun.Settings.HitZoneTime);
        StartSound();
    }

    /// <param name="timeToDestroy">Without a time above 0 the zone lives until its owner ends it.</param>
    public void Init(float timeToDestroy, int damage, float size, float damageInterval, float moveToPlayerSpeed)
    {
        if (Gun == null || !DestroyPromise.IsPending)
            base.Init(Gun);

        unitsInside.Clear();
        (this.damage, this.damageInterval, this.moveToPlayerSpeed) = (damage, damageInterval, moveToPlayerSpeed);
        SceneObject.LocalScale = new Vector2(size);
        animationController?.Play(AnimationKeys.BULLET_APPEAR_ANIM);
        if (timeToDestroy > 0)
            DestroyAfterPlaying(timeToDestroy);
        StartSound();
    }

    public void Init(
        ThrowAttackController gun, float timeToDestroy, float damageK, float size, float damageInterval, float moveToPlayerSpeed)
    {
        base.Init(gun);
        Init(timeToDestroy, (int)(gun.Settings.Damage * damageK), size, damageInterval, moveToPlayerSpeed);
    }

    /// <summary>Sets the one listener that is told of each hit, whatever the hit did.</summary>
    public void OnUnitDamaged(Action<UnitView>? action) => UnitDamaged = action;

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<UnitView>() is { } unit && unitsInside.AddOnce(unit))
            Hit(unit);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.GetComponent<UnitView>() is { } unit)
            unitsInside.Remove(unit);
    }

    protected override void OnUpdate()
    {
        if (moveToPlayerSpeed > 0 && Gun.Exists() && Unit.Exists())
            SceneObject.Position += (Unit.Playfield.Player.SceneObject.Position - SceneObject.Position).Normalized * moveToPlayerSpeed;

        if (Time.Now - lastAttackTime <= damageInterval)
            return;

        lastAttackTime = Time.Now;
        unitsInside.RemoveAll(static unit => !unit.Exists());
        for (var i = 0; i < unitsInside.Count; i++)
            Hit(unitsInside[i]);
    }

    protected override Promise DestroyAnimation() => animationController?.Play(AnimationKeys.BULLET_DESTROY_ANIM) ?? this.ShrinkAway();

    private void Hit(UnitView unit)
    {
        unit.Attack(Unit, damage, SceneObject.Position, AttackType, ability: (Gun as ThrowAttackController)?.Ability);
        UnitDamaged?.Invoke(unit);
    }

    private void StartSound()
    {
        if (!_loopSound || _sound is not { Length: > 0 } loop)
        {
            Game.Sound.PlayIfNamed(_sound);
            return;
        }

        // By the promise, since a boss takes its zones with it without their animation.
        Game.Sound.PlayLoopSound(loop);
        DestroyPromise.Then(() => Game.Sound.StopLoopSound(loop));
    }
}
