/*
 * Gives its base class a ring of spheres and switches them all between a working and a resting
 * phase. Init stores the numbers, sets the first timer and copies the spheres. From then on the
 * physics step compares the fixed clock with the stored time, flips the phase, fades every sphere
 * and sets the next timer.
 */
namespace Borlex.Gameplay;

/// <summary>Spheres that circle the unit for a while, go in for a cooldown and come out again.</summary>
public sealed class UnitAbilitySpheresAroundView : UnitAbilityCircleAroundView
{
    [Authored] internal SphereView _sphereTemplate = null!;
    [Authored] internal SphereView _sphereTemplate_ult = null!;
    [Authored] internal float _fadeDuration = 0.15f;

    private float _workTime;
    private float _coolDown;
    private float _force;
    private float _nextChangeActiveTime;
    private bool _isWork = true;
    private Vector2 scale;

    public void Init(
        PlayerAbility ability,
        int count,
        float attackKoef,
        float size,
        float speed,
        float radius,
        float workTime,
        float coolDown,
        float force)
    {
        (rotationSpeed, rotationDistance, _workTime, _coolDown, _force, scale) =
            (speed, radius, workTime, coolDown, force, new Vector2(size));
        UpdateTimers();
        // A factor of zero or less means plain main damage: with 50, a factor of 1.5 gives 75 and
        // 0 gives 50.
        var attack = attackKoef > 0 ? Mathf.RoundToInt(MainDamage * attackKoef) : MainDamage;
        for (var i = 0; i < count; i++)
        {
            var sphere = (ability.IsFull ? _sphereTemplate_ult : _sphereTemplate).Instantiate(SceneObject);
            sphere.Init(ability, attack, _force);
            Fade(sphere.SceneObject);
            AddCircleTransform(sphere);
        }
    }

    protected override void OnFixedUpdate()
    {
        // Runs in both phases, so the ring keeps turning while the spheres are in.
        base.OnFixedUpdate();
        if (!IsPlaying || Time.FixedNow <= _nextChangeActiveTime)
            return;

        _isWork = !_isWork;
        circleTransforms.ForEach(Fade);
        UpdateTimers();
    }

    protected override void OnDisable() => Game.Instance.OrNull()?._sound.OrNull()?.StopSurikenSound();

    private void UpdateTimers()
    {
        // Only the rest goes through the unit's GetRealCD; the work time counts as given.
        _nextChangeActiveTime = Time.FixedNow + (_isWork ? _workTime : Unit.GetRealCD(_coolDown));
        if (_isWork)
            Game.Sound.StartSurikenSound();
        else
            Game.Sound.StopSurikenSound();
    }

    private void Fade(SceneObject sphere)
    {
        // A sphere must be active before it grows, but one going in stays active until its tween
        // completes.
        if (_isWork)
            sphere.SetActive(true);
        sphere.LocalScale = _isWork ? Vector2.Zero : scale;
        sphere.TweenScale(_isWork ? scale : Vector2.Zero, _fadeDuration).SetLink(sphere).OnComplete(() => sphere.SetActive(_isWork));
    }
}
