/*
 * Runs two independent tweens, one for each axis, and OnUpdate renews whichever has ended. Stop
 * kills both and sets a flag that blocks renewal; Play only clears the flag, so motion resumes on
 * a later update. The delay counts once, even while stopped.
 */
namespace Borlex.UI;

/// <summary>Bobs its object up and down about its parent's origin, and sways it sideways at random.</summary>
public sealed class IconWiggler : Component
{
    [Authored] internal float horizontalAmplitude = 5f;
    [Authored] internal float verticalAmplitude = 10f;
    [Authored] internal float horizontalTime = 1f;
    [Authored] internal float verticalTime = 2f;
    [Authored] internal float delay;

    private float _waited;
    private bool _isStopped;
    private Tween? _vertical;
    private Tween? _horizontal;

    public void Play() => _isStopped = false;

    public void Stop()
    {
        _isStopped = true;
        _vertical?.Kill();
        _horizontal?.Kill();
    }

    protected override void OnUpdate()
    {
        _waited += Time.Delta;
        if (_waited < delay || _isStopped)
            return;

        var place = SceneObject.LocalPosition;
        // The target lies on the other side of the origin: from Y = 3 with amplitude 10 it is -10,
        // and from there 10.
        if (_vertical is not { IsPlaying: true })
            _vertical = SceneObject.TweenLocalY(-Mathf.Sign(place.Y) * verticalAmplitude, verticalTime);
        if (_horizontal is not { IsPlaying: true })
            _horizontal = SceneObject.TweenLocalX(-Mathf.Sign(place.X) * Rng.Value * horizontalAmplitude, horizontalTime)
                .SetEase(Ease.OutSine);
    }
}
