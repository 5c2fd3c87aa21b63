/*
 * Fills in the times of keyframes that have none, then finds the value at a fraction by easing
 * between the keys around it, or by holding the earlier key for a switch. Keys are searched in the
 * order given, so their times must ascend.
 */
namespace Borlex.Engine;

/// <summary>The keyframes of one channel. For a frame channel their values are places in <see cref="Frames"/>.</summary>
internal sealed class Track
{
    private readonly Keyframe[] _keys;
    private readonly bool _holds;

    public Track(Channel channel, ReadOnlySpan<Keyframe> keys, Sprite[] frames)
    {
        if (keys.IsEmpty)
            throw new ArgumentException($"The track {channel} has no keyframes.", nameof(keys));

        (Channel, Frames, _holds, _keys) = (channel, frames, channel.IsSwitch, keys.ToArray());
        // Three keys fall at 0, 0.5 and 1, but those of a switch at 0, 1/3 and 2/3, so that the
        // last is held as long as the others.
        var gaps = _holds ? _keys.Length : Math.Max(1, _keys.Length - 1);
        for (var i = 0; i < _keys.Length; i++)
        {
            if (float.IsNaN(_keys[i].At))
                _keys[i] = _keys[i] with { At = (float)i / gaps };
        }
    }

    public Channel Channel { get; }

    public Sprite[] Frames { get; }

    public float Evaluate(float fraction)
    {
        var next = 0;
        while (next < _keys.Length && _keys[next].At <= fraction)
            next++;
        if (next == 0)
            return _keys[0].Value;

        var from = _keys[next - 1];
        if (next == _keys.Length || _holds)
            return from.Value;

        var to = _keys[next];
        return Mathf.LerpUnclamped(from.Value, to.Value, to.Ease.Evaluate((fraction - from.At) / (to.At - from.At)));
    }
}
