namespace Borlex.Gameplay;

// Death, revival and leaving the field.
public abstract partial class UnitView
{
    private const float DIE_ANIMATION_TIME = 1;

    /// <summary>Resolves at death, and is rejected when the unit leaves the field alive. Each life of a pooled unit has its own.</summary>
    public Promise DiePromise { get; private set; } = Promise.Resolved();

    /// <summary>Resolves when this life of the unit has left the field; it stays pending when the level ends first.</summary>
    public Promise DestroyPromise { get; private set; } = Promise.Resolved();

    public bool IsDie => !DiePromise.IsPending;

    /// <summary>The unit was never set up, or its level is being taken down.</summary>
    protected bool IsPlayfieldGone => !Playfield.Exists() || Playfield.SceneObject.IsDestroyPending;

    public virtual void Die()
    {
        if (IsDie)
            return;

        Collider.Enabled = false;
        DiePromise.Resolve();
        _lifesView?.Hide();
        DieAnimation().Then(Destroy);
        if (!IsPlayer)
            Playfield.Player.Abilities.OnUnitDie(this);
        IsVisibleOnScreen = false;
    }

    /// <summary>Takes the whole unit off the field, not this component alone.</summary>
    public new virtual void Destroy() => SceneObject.Destroy();

    public void DestroySilent() => Destroy();

    public virtual void OnRevival()
    {
        AnimationController?.SetBoolean(DEATH, false);
        DiePromise = new Promise();
    }

    protected virtual Promise DieAnimation()
    {
        Game.Sound.PlayerDeath();
        AnimationController?.SetBoolean(DEATH, true);

        // In the level's time, as it stands still under a window: the revival that follows must not come in as the last one fades.
        return Utils.WaitWhileIsPlaying(DIE_ANIMATION_TIME);
    }

    protected override void OnDestroy()
    {
        if (IsPlayfieldGone || Playfield.Stats.IsEnded)
            return;

        // At once, so that a unit rented again in this frame does not find the dying component.
        BorlexController.OrNull()?.DestroyImmediate();
        BorlexController = null;
        tileEffector?.Dispose();
        tileEffector = null;
        Playfield.OnDestroyUnit(this);
        IsVisibleOnScreen = false;
        if (Settings.BonusResourceDrop is { Length: > 0 } drops)
            UnitDrops.Leave(this, drops);
        if (!IsDie)
            DiePromise.Reject();
        DestroyPromise.ResolveOnce();
    }
}
