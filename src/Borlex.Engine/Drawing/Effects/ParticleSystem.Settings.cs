namespace Borlex.Engine;

// Lengths are in the object's local units, times in seconds and angles in degrees.
public sealed partial class ParticleSystem
{
    [Authored]
    public Sprite? Sprite { get; set; }

    /// <summary>The length of one cycle of emission.</summary>
    [Authored]
    public float Duration { get; set; } = 0.5f;

    [Authored]
    public bool Loop { get; set; }

    [Authored]
    public bool PlayOnEnable { get; set; } = true;

    [Authored]
    public float StartDelay { get; set; }

    /// <summary>Particles emitted at the start of each cycle.</summary>
    [Authored]
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    [Authored]
    public float Rate { get; set; }

    /// <summary>Particles for each world unit that the object moves.</summary>
    [Authored]
    public float RateOverDistance { get; set; }

    [Authored]
    public int MaxParticles { get; set; } = 200;

    /// <summary>Particles stay behind when the object moves.</summary>
    [Authored]
    public bool WorldSpace { get; set; }

    [Authored]
    public bool UseRealTime { get; set; }

    /// <summary>How far from the object a particle starts, in its direction of flight.</summary>
    [Authored]
    public ParticleRange Radius { get; set; }

    /// <summary>The size of a rectangle around the object that the starting points are scattered over.</summary>
    [Authored]
    public Vector2 Area { get; set; }

    /// <summary>The direction of flight, from the x axis.</summary>
    [Authored]
    public ParticleRange Direction { get; set; } = (0f, 360f);

    [Authored]
    public ParticleRange Speed { get; set; }

    [Authored]
    public ParticleRange Lifetime { get; set; } = 0.5f;

    /// <summary>The width of a particle; its height follows the sprite's shape.</summary>
    [Authored]
    public ParticleRange StartSize { get; set; } = 0.25f;

    /// <summary>The size at the end of a life, as a multiple of the start size.</summary>
    [Authored]
    public float EndScale { get; set; } = 1f;

    [Authored]
    public ParticleRange StartRotation { get; set; }

    /// <summary>Degrees a second.</summary>
    [Authored]
    public ParticleRange Spin { get; set; }

    /// <summary>Turns the sprite's x axis along the flight, for sparks and streaks.</summary>
    [Authored]
    public bool AlignToVelocity { get; set; }

    [Authored]
    public Vector2 Gravity { get; set; }

    /// <summary>How fast the speed dies away, per second.</summary>
    [Authored]
    public float Drag { get; set; }

    [Authored]
    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, each particle starts with a colour between this and <see cref="StartColor"/>.</summary>
    [Authored]
    public Color? OtherStartColor { get; set; }

    /// <summary>What the start colour is multiplied by at the end of a life.</summary>
    [Authored]
    public Color EndTint { get; set; } = Color.White;

    /// <summary>The share of a life spent fading in.</summary>
    [Authored]
    public float FadeIn { get; set; }

    /// <summary>The share of a life spent fading out.</summary>
    [Authored]
    public float FadeOut { get; set; } = 0.5f;
}
