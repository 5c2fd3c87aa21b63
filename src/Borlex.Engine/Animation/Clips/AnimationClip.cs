namespace Borlex.Engine;

/// <summary>
/// Keyframed tracks on named targets, for an animator or a rig. Values are relative to the rest pose, so a clip fits any
/// object with those targets. It is authored in one chain of calls and then shared by all who play it.
/// </summary>
public sealed class AnimationClip(string name, float length, bool isLooping = false)
{
    public string Name { get; } = name;

    /// <summary>Seconds.</summary>
    public float Length { get; } = MathF.Max(length, 1e-4f);

    public bool IsLooping { get; } = isLooping;

    internal List<Track> Tracks { get; } = [];

    internal List<(float At, string Name)> Events { get; } = [];

    public static AnimationClip Once(string name, float length) => new(name, length);

    public static AnimationClip Loop(string name, float length) => new(name, length, isLooping: true);

    public AnimationClip MoveX(string target, params ReadOnlySpan<Keyframe> offsets) => Add(target, AnimatedProperty.X, offsets);

    public AnimationClip MoveY(string target, params ReadOnlySpan<Keyframe> offsets) => Add(target, AnimatedProperty.Y, offsets);

    public AnimationClip Rotate(string target, params ReadOnlySpan<Keyframe> degrees) => Add(target, AnimatedProperty.Rotation, degrees);

    public AnimationClip ScaleX(string target, params ReadOnlySpan<Keyframe> factors) => Add(target, AnimatedProperty.ScaleX, factors);

    public AnimationClip ScaleY(string target, params ReadOnlySpan<Keyframe> factors) => Add(target, AnimatedProperty.ScaleY, factors);

    public AnimationClip Scale(string target, params ReadOnlySpan<Keyframe> factors) => ScaleX(target, factors).ScaleY(target, factors);

    /// <summary>Fades the target's canvas group or, without one, all that is drawn on and under it.</summary>
    public AnimationClip Fade(string target, params ReadOnlySpan<Keyframe> alphas) => Add(target, AnimatedProperty.Alpha, alphas);

    /// <summary>Tints all that is drawn on and under the target, from not at all at 0 to the whole colour at 1.</summary>
    public AnimationClip Tint(string target, Color color, params Keyframe[] amounts)
    {
        foreach (var property in new[] { AnimatedProperty.Red, AnimatedProperty.Green, AnimatedProperty.Blue })
        {
            var full = new Channel(target, property).ReadFrom(color);
            Add(target, property, [.. amounts.Select(key => key with { Value = Mathf.Lerp(1f, full, key.Value) })]);
        }

        return this;
    }

    /// <summary>Switches the target on at 1 and off at 0.</summary>
    public AnimationClip Show(string target, params ReadOnlySpan<Keyframe> states) => Add(target, AnimatedProperty.Shown, states);

    /// <summary>Shows the pictures one after another, each for an equal share of the clip.</summary>
    public AnimationClip Frames(string target, params Sprite[] frames) =>
        Add(target, AnimatedProperty.Frame, [.. frames.Select((_, index) => (Keyframe)index)], frames);

    /// <summary>Raises the player's event each time the clip passes a fraction of its length.</summary>
    public AnimationClip Event(float at, string eventName)
    {
        Events.Add((at, eventName));
        return this;
    }

    private AnimationClip Add(string target, AnimatedProperty property, ReadOnlySpan<Keyframe> keys, Sprite[]? frames = null)
    {
        Tracks.Add(new Track(new Channel(target, property), keys, frames ?? []));
        return this;
    }
}
