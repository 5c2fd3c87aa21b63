namespace Borlex.UI;

/// <summary>Plays its animator's "Open" state when the element is shown, perhaps after a time in which it is invisible.</summary>
public sealed class ElementAppearAnim : Component
{
    private Animator? _animator;

    [Authored] public bool AnimateAppearence { get; set; } = true;

    [Authored] public float Delay { get; set; }

    /// <summary>On every enable, not only on the first frame.</summary>
    [Authored] public bool AnimateOnEnable { get; set; }

    protected override void OnCreate()
    {
        _animator = GetComponent<Animator>();
        if (!AnimateAppearence)
            _animator?.Enabled = false;
    }

    protected override void OnEnable()
    {
        if (AnimateOnEnable)
            Play();
    }

    protected override void OnStart()
    {
        if (!AnimateOnEnable)
            Play();
    }

    private void Play()
    {
        if (_animator is not { } animator || !AnimateAppearence)
            return;

        if (Delay <= 0f)
        {
            Open();
            return;
        }

        (animator.Enabled, SceneObject.LocalScale) = (false, Vector2.Zero);
        Tween.Delay(Delay, () => SceneObject.LocalScale = Vector2.One).SetLink(this).ToCompletionPromise().Then(Open);

        void Open() => animator.PlayAnimation("Open").Then(() => { animator.Enabled = false; });
    }
}
