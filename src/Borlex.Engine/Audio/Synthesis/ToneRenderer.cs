namespace Borlex.Engine;

/// <summary>Synthesises one note, in mono.</summary>
internal sealed class ToneRenderer(Recipe.Tone tone, float cents, int seed)
{
    // Pitch, filters and envelope are worked out once in so many samples.
    private const int CONTROL_STEP = 32;

    private const float FORMANT_RESONANCE = 5f;
    private const float FORMANT_GAIN = 3f;
    private const float SAMPLE_TIME = 1f / AudioMixer.SAMPLE_RATE;

    private readonly Patch _patch = tone.Patch;
    private readonly Random _random = new(seed);
    private Filter _low;
    private Filter _high;
    private Filter _band;
    private Filter _firstFormant;
    private Filter _secondFormant;
    private float _phase;
    private float _modulatorPhase;
    private float _noise;

    public float[] Render()
    {
        var samples = new float[(int)((tone.Length + _patch.Release) * AudioMixer.SAMPLE_RATE)];
        for (var start = 0; start < samples.Length; start += CONTROL_STEP)
        {
            var block = samples.AsSpan(start, Math.Min(CONTROL_STEP, samples.Length - start));
            var time = start * SAMPLE_TIME;
            var progress = MathF.Min(time / tone.Length, 1f);
            var (from, to) = (Envelope(time), Envelope(time + block.Length * SAMPLE_TIME));
            var increment = Frequency(time, progress) * SAMPLE_TIME;
            TuneFilters(progress);
            for (var i = 0; i < block.Length; i++)
                block[i] = Colour(Oscillate(increment, from)) * (from + (to - from) * i / block.Length);
        }

        return samples;
    }

    /// <summary>Rounds off a jump of the wave at phase 0, which would otherwise alias.</summary>
    private static float Smoothing(float phase, float increment)
    {
        if (phase < increment)
            return -(1f - phase / increment) * (1f - phase / increment);
        return phase > 1f - increment ? (1f + (phase - 1f) / increment) * (1f + (phase - 1f) / increment) : 0f;
    }

    private static float Saw(float phase, float increment) => 2f * phase - 1f - Smoothing(phase, increment);

    private static float Wrap(float phase) => phase - MathF.Floor(phase);

    private float Envelope(float time)
    {
        var sinceAttack = MathF.Max(time - _patch.Attack, 0f);
        var fall = _patch.Decay is { } decay
            ? MathF.Exp(-sinceAttack / decay)
            : MathF.Pow(Mathf.Clamp01(1f - sinceAttack / MathF.Max(tone.Length - _patch.Attack, SAMPLE_TIME)), 2f);
        var release = Mathf.Clamp01(1f - (time - tone.Length) / _patch.Release);
        var tremolo = 1f - _patch.Tremolo.Y * (0.5f - 0.5f * MathF.Cos(MathF.Tau * _patch.Tremolo.X * time));
        return MathF.Min(time / _patch.Attack, 1f) * Mathf.Lerp(_patch.Sustain, 1f, fall) * release * tremolo * _patch.Gain;
    }

    private float Frequency(float time, float progress)
    {
        var bend = _patch.Bend.X > 0f ? _patch.Bend.X * MathF.Exp(-time / MathF.Max(_patch.Bend.Y, SAMPLE_TIME)) : 0f;
        var semitones = cents / 100f + bend + _patch.Vibrato.Y * MathF.Sin(MathF.Tau * _patch.Vibrato.X * time);
        return tone.Pitch.At(progress) * MathF.Pow(2f, semitones / Pitches.OCTAVE);
    }

    private void TuneFilters(float progress)
    {
        if (_patch.LowPass is { } low)
            _low.Tune(low.At(progress), _patch.Resonance);
        if (_patch.HighPass is { } high)
            _high.Tune(high.At(progress), Filter.FLAT);
        if (_patch.BandPass is { } band)
            _band.Tune(band.At(progress), _patch.Resonance);
        if (_patch.Formants is var (first, second))
        {
            _firstFormant.Tune(first.At(progress), FORMANT_RESONANCE);
            _secondFormant.Tune(second.At(progress), FORMANT_RESONANCE);
        }
    }

    private float Oscillate(float increment, float loudness)
    {
        if (_patch.Wave == Wave.Noise && _phase + increment >= 1f)
            _noise = _random.NextSingle() * 2f - 1f;

        var phase = _phase = Wrap(_phase + increment);
        if (_patch.Modulation.Y != 0f)
        {
            // The depth follows the envelope, so a struck tone mellows as it fades.
            _modulatorPhase = Wrap(_modulatorPhase + increment * _patch.Modulation.X);
            phase = Wrap(phase + MathF.Sin(MathF.Tau * _modulatorPhase) * _patch.Modulation.Y * loudness / _patch.Gain / MathF.Tau);
        }

        return _patch.Wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 1f - 4f * MathF.Abs(Wrap(phase + 0.25f) - 0.5f),
            Wave.Saw => Saw(phase, increment),
            Wave.Square => Saw(Wrap(phase + 0.5f), increment) - Saw(phase, increment),
            Wave.Pulse => Saw(Wrap(phase + 0.25f), increment) - Saw(phase, increment),
            _ => _noise,
        };
    }

    private float Colour(float sample)
    {
        if (_patch.Drive > 0f)
            sample = MathF.Tanh(sample * _patch.Drive);
        if (_patch.Formants.HasValue)
            sample = (_firstFormant.BandPass(sample) + _secondFormant.BandPass(sample)) * FORMANT_GAIN;
        if (_patch.BandPass.HasValue)
            sample = _band.BandPass(sample);
        if (_patch.HighPass.HasValue)
            sample = _high.HighPass(sample);
        return _patch.LowPass.HasValue ? _low.LowPass(sample) : sample;
    }
}
