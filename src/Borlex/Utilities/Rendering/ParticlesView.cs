namespace Borlex.Utilities;

/// <summary>One particle effect: created from a template, placed through chained calls, and freed when it has run out.</summary>
public sealed class ParticlesView : Component
{
    private const float DURATION_WITHOUT_PARTICLES = 1f;

    /// <summary>Its looping decides how the effect ends; by default the first of the particles.</summary>
    [Authored] internal ParticleSystem? _mainParticleSystem;

    /// <summary>By default, all the systems of the object and its active descendants.</summary>
    [Authored] internal ParticleSystem[] _particles = [];

    [Authored] internal ParticleSystem[] _coloredParticles = [];

    /// <summary>Seconds from stopping the effect to destroying its object.</summary>
    [Authored] internal float _timeToDestrooy = 2f;

    /// <summary>Freeing has begun.</summary>
    public bool IsDestroyed { get; private set; }

    public static ParticlesView GetOrAddParticlesView(SceneObject instance)
    {
        var view = instance.GetComponent<ParticlesView>() ?? instance.AddComponent<ParticlesView>();
        if (view._particles.Length == 0)
            view._particles = [.. instance.GetComponentsInChildren<ParticleSystem>()];
        view._mainParticleSystem = view._mainParticleSystem.OrNull() ?? view._particles.FirstOrDefault();
        return view;
    }

    public static ParticlesView Create(SceneObject? target, ParticlesView template) =>
        GetOrAddParticlesView(template.SceneObject.Instantiate(target));

    public static ParticlesView? Create(SceneObject? target, string resource)
    {
        if (Assets.Load<SceneObject>(resource) is { } template)
            return GetOrAddParticlesView(template.Instantiate(target));

        GameLogger.Error("View not found: " + resource);
        return null;
    }

    /// <summary>Plays an effect at a world position and frees it afterwards. Without a template nothing happens.</summary>
    public static void PlayOnce(ParticlesView? template, SceneObject? parent, Vector2 position, Color? color = null)
    {
        if (template == null)
            return;

        var effect = Create(parent, template).SetPosition(position);
        if (color is { } tint)
            effect.SetColor(tint);
        effect.FreeWhenCompleted();
    }

    public ParticlesView SetScale(float val)
    {
        SceneObject.LocalScale = new Vector2(val);
        return this;
    }

    public ParticlesView SetLocalPosition(Vector2 position)
    {
        SceneObject.LocalPosition = position;
        return this;
    }

    public ParticlesView SetPosition(Vector2 position)
    {
        SceneObject.Position = position;
        return this;
    }

    public ParticlesView SetColor(Color color)
    {
        foreach (var system in _coloredParticles)
            (system.StartColor, system.OtherStartColor) = (color, null);
        return this;
    }

    public ParticlesView SetSortingLayer(SortingLayer layer)
    {
        GetComponent<SortingGroup>()?.SortingLayer = layer;
        return this;
    }

    public void Play()
    {
        foreach (var system in _particles)
            system.OrNull()?.Play();
    }

    /// <summary>Stops the emission; the particles already emitted run out.</summary>
    public void Pause()
    {
        foreach (var system in _particles)
            system.OrNull()?.Stop();
    }

    /// <summary>Frees the effect after its longest cycle of emission, or now when it loops.</summary>
    public Promise FreeWhenCompleted()
    {
        if (_mainParticleSystem.OrNull() is { Loop: true })
            return Free();

        var delay = _particles.Length == 0 ? DURATION_WITHOUT_PARTICLES : _particles.Max(system => system.Duration);
        return After(delay).Then(Free);
    }

    /// <summary>Stops the effect; the promise resolves just before its object is destroyed.</summary>
    public Promise Free()
    {
        if (IsDestroyed)
            return Promise.Resolved();

        IsDestroyed = true;
        Pause();
        var freed = After(_timeToDestrooy);
        freed.Then(() => SceneObject.Destroy());
        return freed;
    }

    private Promise After(float seconds) => Utils.Wait(seconds, SceneObject, ignoreTimeScale: false);
}
