/*
 * Sums the overlapping plays of one source into the mixer's buffer, block by block. Each play
 * handles its own fade, and the sum then goes through a low-pass filter and one gain that glides
 * towards the volume, or towards zero while paused. A stopped play normally stays listed until its
 * fade ends, so the channel falls silent only after further mixing.
 */
namespace Borlex.Engine;

/// <summary>The audio thread's side of a source. Its plays are touched only under the mixer's lock.</summary>
internal sealed class MixerChannel
{
    private const int MAX_PLAYS = 24;
    private const int BLOCK = 256 * AudioMixer.CHANNELS;

    // Per frame. Every change of gain takes up to 5 ms, or it would click.
    private const float RAMP = 1f / (0.005f * AudioMixer.SAMPLE_RATE);

    private readonly List<Play> _plays = [];
    private Filter _left;
    private Filter _right;
    private float _gain;

    public float Volume { get; set; } = 1f;

    public float Cutoff { get; set; } = LowPassFilter.OPEN;

    public bool IsPaused { get; set; }

    public bool IsSilent => _plays.Count == 0;

    public void Start(AudioClip clip, float gain, bool loop)
    {
        // From silence there is nothing to click, so the gain jumps to the volume and the filters
        // forget the last sound.
        if (IsSilent)
            (_gain, _left, _right) = (Volume, default, default);
        // The oldest one-shot not yet stopping gives way; it still fades out, so the list can
        // briefly exceed the limit.
        if (_plays.Count >= MAX_PLAYS)
            _plays.Find(play => !play.IsStopped && !play.IsLooping)?.IsStopped = true;
        _plays.Add(new Play(clip, gain, loop));
    }

    public void Stop()
    {
        // At zero gain nothing is heard, and a paused channel would not mix the fades that remove
        // plays.
        if (_gain == 0f)
            _plays.Clear();
        foreach (var play in _plays)
            play.IsStopped = true;
    }

    public void MixInto(Span<float> output)
    {
        Span<float> buffer = stackalloc float[BLOCK];
        // A pause mixes on until the gain reaches zero, then leaves the plays' positions where
        // they are.
        for (var start = 0; start < output.Length && !(IsPaused && _gain == 0f); start += BLOCK)
        {
            var block = buffer[..Math.Min(BLOCK, output.Length - start)];
            block.Clear();
            foreach (var play in _plays)
                play.MixInto(block);
            _plays.RemoveAll(static play => play.IsOver);
            Shape(block, output[start..]);
        }
    }

    private void Shape(ReadOnlySpan<float> block, Span<float> output)
    {
        var wanted = IsPaused ? 0f : Volume;
        _left.Tune(Cutoff, Filter.FLAT);
        _right.Tune(Cutoff, Filter.FLAT);
        for (var i = 0; i + 1 < block.Length; i += AudioMixer.CHANNELS)
        {
            _gain = Mathf.MoveTowards(_gain, wanted, RAMP);
            output[i] += _left.LowPass(block[i]) * _gain;
            output[i + 1] += _right.LowPass(block[i + 1]) * _gain;
        }
    }

    private sealed class Play(AudioClip clip, float gain, bool isLooping)
    {
        private float _fade = isLooping ? 0f : 1f;
        private int _position;

        public bool IsLooping => isLooping;

        public bool IsStopped { get; set; }

        public bool IsOver { get; private set; }

        public void MixInto(Span<float> block)
        {
            // A clip that is still being synthesised starts when it is ready.
            if (clip.ReadySamples is not { } samples)
            {
                // Stopped before its samples exist, a play ends unheard.
                IsOver = IsStopped;
                return;
            }

            for (var i = 0; i + 1 < block.Length && !IsOver; i += AudioMixer.CHANNELS)
            {
                _fade = Mathf.MoveTowards(_fade, IsStopped ? 0f : 1f, RAMP);
                block[i] += samples[_position] * gain * _fade;
                block[i + 1] += samples[_position + 1] * gain * _fade;
                _position = (_position + AudioMixer.CHANNELS) % samples.Length;
                // A one-shot ends when its position wraps to 0; a loop survives its first step
                // because the fade is already 1/240.
                IsOver = _fade == 0f || _position == 0 && !isLooping;
            }
        }
    }
}
