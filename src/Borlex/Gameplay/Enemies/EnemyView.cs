/*
 * Drives one enemy through its life in the pool, from Init to OnDestroy. Init fits the guns to the
 * settings and builds a state machine, and OnUpdate then lets that machine act while the enemy is
 * alive. The current state decides about movement and also about firing, since IsAttackAvailable
 * asks for an IAttackState. A change of state comes back through OnStateChanged, which picks the
 * animation. OnDestroy drops the machine and pays out the kill, so a null StateMachine marks an
 * enemy that is already finished.
 */
namespace Borlex.Gameplay;

/// <summary>An enemy of any rank: a pooled unit that is driven by a state machine.</summary>
public class EnemyView : UnitView
{
    /// <summary>
    /// When it is null, the animation controller is built on the enemy's own object, with _content
    /// as its target.
    /// </summary>
    [Authored] internal Animator? _animator;
    [Authored] internal ParticlesView? _deathParticle;
    [Authored] internal float _deathParticleScale = 1;

    /// <summary>Only the teleport's entry is played.</summary>
    [Authored] internal Dictionary<UnitState, string> _stateSounds = [];

    /// <summary>The death animations that are running, over all enemies.</summary>
    public static int EnemyDieCount { get; set; }

    /// <summary>None while the enemy is in its pool.</summary>
    public UnitStateMachine? StateMachine { get; private set; }

    /// <summary>
    /// Having a gun is not enough: in a state that is no IAttackState, or with no machine, the
    /// answer is false.
    /// </summary>
    public override bool IsAttackAvailable => Guns.Count > 0 && StateMachine?.CurrentState is IAttackState;

    public override void Init(PlayfieldView playfieldView, UnitTag tag, UnitSettings settings, Vector2Int position)
    {
        base.Init(playfieldView, tag, settings, position);
        // Built on the first Init only; a reused enemy keeps the controller that it has.
        AnimationController ??= _animator != null
            ? AnimationControllerFactory.CreateAnimationController(_animator.SceneObject)
            : AnimationControllerFactory.CreateAnimationController(SceneObject, targetObject: _content);

        foreach (var id in settings.Abilities ?? [])
            Abilities.Use(Game.Static.Abilities.GetById(id), fromLuckyTrain: false, fromSave: false, onGunInit: false);
        CheckAbilities();
        // The guns must be ready before the machine is built: adding the first state starts it at
        // once, and UnitStateAttack.Start reads its gun's settings to decide whether to lock.
        ArmGuns();
        CreateStateMachine();
        // The enemy may die while it spawns; the check keeps the move animation from replacing the
        // death one.
        PlayAnim(AnimationKeys.SPAWN_KEY).Then(() => IsDie ? null : PlayAnim(AnimationKeys.MOVE_KEY));
    }

    public override Promise ShootPrepare(int index) => PlayAnim(AnimationKeys.PREPARE_KEY[index]);

    public override void ShootAnimation(int index) => PlayAnim(AnimationKeys.ATTACK_KEYS[index]);

    public override bool Attack(
        UnitView? fromUnit,
        int attack,
        Vector2 position,
        EquipmentAbilityType attackElement = EquipmentAbilityType.UNDEFINED,
        AttackType attackType = AttackType.UNDEFINED,
        PlayerAbility? ability = null)
    {
        // Scaled before anything else sees it, so the boss statistics and the base get the same
        // number: 100 with a factor of 1.2 goes on as 120.
        if (Settings.IsElite)
            attack = Mathf.RoundToInt(attack * Playfield.Player.EquipmentAbilities.AdditionalEliteAttackPercentage);
        // Only damage that comes with an ability is recorded; a hit without one still reaches the
        // base.
        if (Settings.IsBoss && ability != null)
            Playfield.Stats.OnBossAttack(ability, attack);
        return base.Attack(fromUnit, attack, position, attackElement, attackType, ability);
    }

    /// <summary>A common enemy that has fallen behind comes back at the edge of the screen.</summary>
    public override void OnBecameInvisible()
    {
        var waves = Playfield.WavesController;
        if (IsDie || Settings.IsElite || waves.IsBossFight || Playfield.TilesVisibilityController.IsPositionVisible(Position))
            return;

        base.OnBecameInvisible();
        // A unit that crosses the map is left out because its own state destroys it once it is off
        // the screen. Without a free spawn cell the enemy stays where it is.
        if (StateMachine?.CurrentState is UnitStateMoveCrossMap || !waves.TryGetSpawnCell(out var cell))
            return;

        // The old path starts from the place just left and would lead the enemy back there.
        // Without a path the chase heads straight for its target.
        MovingPath = null;
        Position = cell;
    }

    /// <summary>The object lives on, in its pool.</summary>
    public override void Destroy() => OnDestroy();

    /// <summary>None for a code that has no behaviour.</summary>
    public static UnitStateAbstract? GetStateByData(UnitStateMachine machine, UnitStateData entry) => entry.State switch
    {
        UnitState.idle => new UnitStateIdle(machine, entry.Prc),
        UnitState.move_to_player => new UnitStateMoveToPlayer(machine, entry.Prc),
        UnitState.move_cross_map => new UnitStateMoveCrossMap(machine, entry.Prc),
        UnitState.teleport_to_player => new UnitStateTeleport(machine, entry.Prc),
        UnitState.random_move => new UnitStateRandomMove(machine, entry.Prc),
        >= UnitState.attack and <= UnitState.attack_3 => new UnitStateAttack(machine, entry.Prc, GunOf(entry, UnitState.attack_0)),
        >= UnitState.move_to_player_and_attack and <= UnitState.move_to_player_and_attack_2 =>
            new UnitStateMoveToPlayerAndAttack(machine, entry.Prc, GunOf(entry, UnitState.move_to_player_and_attack_0)),
        >= UnitState.random_move_and_attack and <= UnitState.random_move_and_attack_2 =>
            new UnitStateRandomMoveAndAttack(machine, entry.Prc, GunOf(entry, UnitState.random_move_and_attack_0)),
        _ => null,
    };

    /// <summary>
    /// Also called in mid-life by EnemyRatView, after it has changed the weights. The first entry
    /// with a behaviour becomes the current state at once, whatever its weight or availability.
    /// </summary>
    protected void CreateStateMachine()
    {
        DropStateMachine();
        StateMachine = new UnitStateMachine(Playfield, this);
        foreach (var entry in Settings.States ?? [])
        {
            if (GetStateByData(StateMachine, entry) is { } state)
                StateMachine.AddState(state);
        }

        // Subscribed only after the states are in, so the start of the first one does not reach
        // OnStateChanged and cut off the spawn animation.
        StateMachine.StateChanged += OnStateChanged;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!IsDie)
            StateMachine?.Update();
    }

    protected override Promise DieAnimation()
    {
        // Over the limit the death is settled at once, without sound, particles or animation. With
        // a limit of 5, a sixth enemy that dies while five animations run just vanishes.
        if (EnemyDieCount >= Game.Settings.EnemyDieCountMax)
            return Promise.Resolved();

        EnemyDieCount++;
        if (Settings.IsBoss)
            Game.Sound.BossDeath();
        else
            Game.Sound.EnemyDieSound();

        SceneObject.PlayBeside(_deathParticle, _deathParticleScale);

        // The end of a level clears the count and also cuts the animations short.
        return PlayAnim(AnimationKeys.DEATH_KEY).Then(static () => { EnemyDieCount = Math.Max(0, EnemyDieCount - 1); });
    }

    /// <summary>Enemies that go down with the level, or lie in the pool then, are no kills.</summary>
    protected override void OnDestroy()
    {
        // Without a machine this life has been paid out already, so a second call does nothing.
        if (StateMachine == null || IsPlayfieldGone)
            return;

        // Dropped before the payout, so that a call that comes back here during it stops at the
        // check above.
        DropStateMachine();
        Playfield.Stats.OnDefeatMonster(Settings);
        // A defeat is counted even after the run has ended, but experience and kill effects are
        // given only while it goes on.
        if (!Playfield.Stats.IsEnded)
        {
            Playfield.ResourcesController.SpawnResourcesByExp(Settings.KillExp, SceneObject.LocalPosition);
            Playfield.Player.EquipmentAbilities.OnEnemyKill(this);
        }

        base.OnDestroy();
    }

    // The code without a number stands just before the one of gun 0, and means that gun too.
    private static int GunOf(UnitStateData entry, UnitState ofFirstGun) => Math.Max(0, entry.State - ofFirstGun);

    /// <summary>
    /// Leaves at most one gun for each attack, and none when there is no main attack. With three
    /// guns and one attack, guns 2 and 1 are removed and gun 0 is set up; attacks beyond the number
    /// of guns get none.
    /// </summary>
    private void ArmGuns()
    {
        var attacks = Settings.MainAttack == null ? 0 : Settings.Attacks.Count;
        while (Guns.Count > attacks)
        {
            // Taken from the end, so the guns that remain keep their indices, which the states use
            // to find them.
            Guns[^1].DestroyImmediate();
            Guns.RemoveAt(Guns.Count - 1);
        }

        for (var i = 0; i < Guns.Count; i++)
            Guns[i].Init(this, i);
    }

    private void DropStateMachine()
    {
        // Unsubscribed first, so that a late change in the old machine can't start animations on
        // an enemy that has a new machine or none.
        StateMachine?.StateChanged -= OnStateChanged;
        StateMachine = null;
    }

    private void OnStateChanged(UnitStateAbstract state)
    {
        // Standing attacks start no animation here, as theirs come from ShootPrepare and
        // ShootAnimation. States that move and fire do get the looped move animation.
        if (IsDie || state is UnitStateAttack)
            return;

        if (state is not UnitStateTeleport)
        {
            PlayAnim(AnimationKeys.MOVE_KEY, loop: true);
            return;
        }

        PlayAnim(AnimationKeys.TP_IN_KEY);
        // The sound is optional: without an entry the teleport is silent.
        if (_stateSounds.TryGetValue(UnitState.teleport_to_player, out var sound))
            Game.Sound.PlaySound(sound);
    }

    [ResetOnBoot]
    private static void Reset() => EnemyDieCount = 0;
}
