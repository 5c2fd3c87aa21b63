namespace Borlex.Engine;

public sealed partial class Animator
{
    private ChannelBinding?[] _bindings = [];
    private float[] _written = [];
    private float[] _drivenFractions = [];

    /// <summary>A frame has shown a pose since the animator was switched on, so there is something to blend from.</summary>
    private bool _hasAdvanced;

    /// <summary>Looks the targets up again, after children have been replaced. The state and its time go on.</summary>
    public void Rebind()
    {
        Unbind();
        var time = HasState(_state) ? CurrentState.NormalizedTime : 0f;
        var clips = Controller?.ClipSet ?? new ClipSet([]);
        _player = new ClipPlayer(clips);
        _bindings = [.. clips.Channels.Select(channel => ChannelBinding.Find(SceneObject, channel, clips.Frames))];
        _written = [.. clips.Neutral];
        _drivenFractions = new float[Controller?.Drivers.Count ?? 0];
        if (Controller != null)
            Play(HasState(_state) ? _state : StringToHash(Controller.Clips[0].Name), time);
    }

    private void Unbind()
    {
        if (Controller != null && _bindings.Length > 0)
            Write(Controller.ClipSet.Neutral);
        _bindings = [];
    }

    private void Apply(float seconds)
    {
        if (Controller == null || _player == null)
            return;

        Span<float> pose = stackalloc float[_written.Length];
        _player.Sample().CopyTo(pose);
        for (var i = 0; i < _drivenFractions.Length; i++)
        {
            var driver = Controller.Drivers[i];
            if (TryGetFloat(driver.Parameter, out var value))
                Controller.ClipSet.Sample(driver.Clip, Follow(driver, value, ref _drivenFractions[i], seconds), pose);
        }

        Write(pose);
    }

    private float Follow(AnimatorController.Driver driver, float value, ref float fraction, float seconds)
    {
        var wanted = Mathf.InverseLerp(driver.First, driver.Last, value);
        var gap = wanted - fraction;
        if (driver.Clip.IsLooping)
            gap -= MathF.Round(gap);

        var step = seconds / driver.Clip.Length;
        return fraction = !_hasAdvanced || MathF.Abs(gap) <= step ? wanted : Mathf.Repeat(fraction + Mathf.Sign(gap) * step, 1f);
    }

    // Only changes are written, so what the running clip does not track is free for others to move.
    private void Write(ReadOnlySpan<float> pose)
    {
        for (var i = 0; i < _bindings.Length; i++)
        {
            if (_written[i] != pose[i])
                _bindings[i]?.Write(_written[i] = pose[i]);
        }
    }
}
