namespace Borlex.Engine;

/// <summary>One oscillator with its envelope and filters. The options of docs/sound.md set these members.</summary>
internal sealed class Patch(Wave wave)
{
    public Wave Wave { get; } = wave;

    public float Gain { get; set; } = 1f;

    public float Pan { get; set; }

    public float Wet { get; set; }

    public float Attack { get; set; } = 0.002f;

    /// <summary>Seconds in which the note falls to about a third; without it the note fades over its whole length.</summary>
    public float? Decay { get; set; }

    public float Sustain { get; set; }

    public float Release { get; set; } = 0.02f;

    public Sweep? LowPass { get; set; }

    public Sweep? HighPass { get; set; }

    public Sweep? BandPass { get; set; }

    public float Resonance { get; set; } = Filter.FLAT;

    /// <summary>The first two formants of a vowel.</summary>
    public (Sweep First, Sweep Second)? Formants { get; set; }

    /// <summary>Hertz and semitones.</summary>
    public Vector2 Vibrato { get; set; }

    /// <summary>Hertz and depth.</summary>
    public Vector2 Tremolo { get; set; }

    /// <summary>Frequency ratio and depth in radians.</summary>
    public Vector2 Modulation { get; set; }

    /// <summary>Semitones by which the note starts off its pitch, and the seconds in which that falls to a third.</summary>
    public Vector2 Bend { get; set; }

    public float Drive { get; set; }

    /// <summary>Cents by which a left and a right copy are tuned apart.</summary>
    public float Detune { get; set; }

    /// <summary>In music, the octave of chord tones.</summary>
    public int Octave { get; set; } = 3;

    /// <summary>In music, a drum's pitch, whatever note is written.</summary>
    public Sweep? FixedPitch { get; set; }

    /// <summary>In music, a drum's length, whatever note is written.</summary>
    public float? FixedLength { get; set; }
}
