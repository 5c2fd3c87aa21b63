namespace Borlex.Engine;

/// <summary>Runs one clip at a time, and fades into it from the pose in which the one before was left.</summary>
internal sealed class ClipPlayer(ClipSet clips)
{
    private readonly float[] _pose = [.. clips.Neutral];
    private readonly float[] _fadeFrom = new float[clips.Channels.Length];
    private float _fadeLength;
    private float _fadeLeft;

    public AnimationClip? Clip { get; private set; }

    public bool IsLooping { get; private set; }

    /// <summary>Plays of the clip so far; it keeps growing past the end.</summary>
    public float NormalizedTime { get; set; }

    public void Play(AnimationClip? clip, bool loop, float fade, float normalizedTime = 0f)
    {
        _pose.CopyTo(_fadeFrom, 0);
        _fadeLength = _fadeLeft = Clip == null ? 0f : fade;
        (Clip, IsLooping, NormalizedTime) = (clip, loop, normalizedTime);
    }

    public void Advance(float seconds, Action<string>? onEvent)
    {
        if (Clip is not { } clip)
            return;

        var from = NormalizedTime;
        var to = NormalizedTime += seconds / clip.Length;
        _fadeLeft -= seconds;
        if (onEvent == null)
            return;

        foreach (var (at, name) in clip.Events)
        {
            var next = IsLooping ? at + MathF.Ceiling(from - at) : at;
            if (from <= next && next < to)
                onEvent(name);
        }
    }

    /// <summary>The values of the set's channels now; valid until the next call.</summary>
    public ReadOnlySpan<float> Sample()
    {
        clips.Neutral.CopyTo(_pose, 0);
        if (Clip != null)
            clips.Sample(Clip, IsLooping ? Mathf.Repeat(NormalizedTime, 1f) : NormalizedTime, _pose);

        for (var i = 0; _fadeLeft > 0f && i < _pose.Length; i++)
            _pose[i] = clips.Channels[i].Blend(_fadeFrom[i], _pose[i], 1f - _fadeLeft / _fadeLength);
        return _pose;
    }
}
