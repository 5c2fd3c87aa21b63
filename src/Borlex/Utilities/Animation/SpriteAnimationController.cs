namespace Borlex.Utilities;

/// <summary>What the plain and the animator kind share: fading an object's sprites, and stopping its particles meanwhile.</summary>
public abstract class SpriteAnimationController : AbstractAnimationController
{
    private float _alpha = 1f;
    private bool _alphaIsValid = true;

    public override float Alpha
    {
        get => _alpha;
        set
        {
            if (value == _alpha && _alphaIsValid)
                return;

            _alphaIsValid = false;
            _alpha = value;
            if (!this.Exists())
                return;

            ApplyAlpha();
            foreach (var particles in GetComponentsInChildren<ParticleSystem>())
            {
                if (IsOpaque)
                    particles.Play();
                else
                    particles.Stop();
            }
        }
    }

    protected bool IsOpaque => Alpha == 1f;

    /// <summary>What a fade or a tint reaches; looked up on first use.</summary>
    protected List<Renderer>? Renderers { get; set; }

    protected abstract bool IsFaded(Renderer renderer);

    protected virtual void ApplyAlpha()
    {
        foreach (var drawn in PresentRenderers())
            drawn.Color = drawn.Color.WithAlpha(Alpha);
    }

    protected IEnumerable<IColored> PresentRenderers() =>
        (Renderers ??= GetComponentsInChildren<Renderer>().FindAll(IsFaded)).Where(renderer => renderer.Exists()).Cast<IColored>();
}
