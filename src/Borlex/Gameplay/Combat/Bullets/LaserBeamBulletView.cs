/*
 * Init lays the beam with its collider off and loops the charge animation; once AttackTimeoutStart
 * has run out in play, Burn switches on the collider, the attack animation and the sound. Init and
 * each sweeping update both go through Place, which works out the end afresh from startPosition
 * and direction. Hits come in through OnTriggerEnter, and Destroy ends the loop sound.
 */
namespace Borlex.Gameplay;

/// <summary>An enemy's beam. It charges, then burns up to the first wall, and may sweep round its start.</summary>
public sealed class LaserBeamBulletView : BulletBaseView, ITriggerEnter
{
    public static readonly AnimationData PREPARE = new("prepare");
    public static readonly AnimationData ATTACK = new("attack");

    [Authored] internal AbstractAnimationController _animator = null!;

    /// <summary>Loops while the beam burns.</summary>
    [Authored] internal string? _sound;

    private Vector2 startPosition;
    private Vector2 endPosition;
    private Vector2 direction;

    public void Init(AttackGunController gun, Vector2 startPosition, Vector2 direction)
    {
        Init(gun);
        (this.startPosition, this.direction) = (startPosition, direction);
        Place(gun);
        // Burn turns the collider on and only this line turns it off, so a view used again would
        // otherwise hurt while it charges.
        Collider?.Enabled = false;
        _animator.Play(PREPARE, loop: true);
        InThisUse(Utils.WaitWhileIsPlaying(gun.Settings.AttackTimeoutStart), Burn);
    }

    public override void Destroy()
    {
        if (!string.IsNullOrEmpty(_sound))
            Game.Sound.StopLoopSound(_sound);
        base.Destroy();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (Unit is not PlayerView && other.GetComponent<UnitAbilityPowerFieldView>() != null)
            return;

        if (IsPlaying && other.GetComponent<UnitView>() is { IsDie: false } unit)
            unit.Attack(Unit, Attack, unit.SceneObject.Position, AttackType);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || Gun is not { Settings.BulletAngleSpeed: not 0 } gun)
            return;

        // The speed is in degrees per second: at 30, an update of 0.02 s turns the beam by 0.6.
        direction = direction.Rotated(gun.Settings.BulletAngleSpeed * Time.Delta);
        Place(gun);
    }

    private void Burn()
    {
        Collider?.Enabled = true;
        _animator.Play(ATTACK, loop: true);
        if (!string.IsNullOrEmpty(_sound))
            Game.Sound.PlayLoopSound(_sound);
    }

    private void Place(AttackBaseController gun)
    {
        var range = gun.Settings.AttackRange;
        // With range 5 from (0, 0) along (1, 0), a wall at x = 3 ends the beam at (3, 0); with no
        // wall it ends at (5, 0).
        endPosition = Physics.Raycast(startPosition, direction, range, Layers.Mask(GameLayers.Default))?.Point
            ?? startPosition + direction * range;
        SceneObject.Span(startPosition, endPosition);
        // Span takes Right from the two ends, which give no direction when the wall lies at the
        // start itself.
        SceneObject.Right = direction;
    }
}
