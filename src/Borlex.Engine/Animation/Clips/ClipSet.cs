namespace Borlex.Engine;

/// <summary>Numbers the channels and pictures of some clips, so that a pose is a plain array. Shared by all who play them.</summary>
internal sealed class ClipSet
{
    private readonly Dictionary<AnimationClip, NumberedTrack[]> _tracks = [];

    public ClipSet(IEnumerable<AnimationClip> clips)
    {
        var channels = new List<Channel>();
        foreach (var clip in clips)
        {
            _tracks[clip] = [.. clip.Tracks.Select(track =>
            {
                if (!channels.Contains(track.Channel))
                    channels.Add(track.Channel);
                Frames.AddRange(track.Frames);
                return new NumberedTrack(track, channels.IndexOf(track.Channel), Frames.Count - track.Frames.Length);
            })];
        }

        Channels = [.. channels];
        Neutral = [.. channels.Select(channel => channel.Neutral)];
    }

    public Channel[] Channels { get; }

    public float[] Neutral { get; }

    /// <summary>The pictures that the values of frame channels stand for.</summary>
    public List<Sprite> Frames { get; } = [];

    /// <summary>Lays a clip, at a fraction of its length, over a pose.</summary>
    public void Sample(AnimationClip clip, float fraction, Span<float> pose)
    {
        foreach (var (track, index, firstFrame) in _tracks[clip])
        {
            var value = track.Evaluate(fraction) + (track.Frames.Length > 0 ? firstFrame : 0);
            pose[index] = track.Channel.Combine(pose[index], value);
        }
    }

    private readonly record struct NumberedTrack(Track Track, int Index, int FirstFrame);
}
