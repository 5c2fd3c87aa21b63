using System.Collections.Concurrent;

namespace Borlex.Engine;

/// <summary>A sound or a piece of music, synthesised from its recipe off the main thread and only when someone can hear it.</summary>
public sealed class AudioClip
{
    public const string EXTENSION = ".sound";

    // Clips never change, so they outlive a boot.
    private static readonly ConcurrentDictionary<string, AudioClip> Loaded = [];

    private readonly Lazy<float[]> _samples;

    internal AudioClip(string name, Recipe recipe)
    {
        (Name, Length, IsSeamless) = (name, recipe.Length, recipe.IsLoop);
        _samples = new Lazy<float[]>(() => Synthesiser.Render(recipe));
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    /// <summary>Its end runs on into its start.</summary>
    public bool IsSeamless { get; }

    internal float[]? ReadySamples => _samples.IsValueCreated ? _samples.Value : null;

    /// <summary>Left and right samples in turn, at the mixer's rate. Blocks while they are made, so it is not for a frame.</summary>
    public float[] Render() => _samples.Value;

    public override string ToString() => Name;

    /// <exception cref="FormatException">The recipe has a mistake; the message names its line.</exception>
    internal static AudioClip? Read(string path) => ContentFolder.Locate(path + EXTENSION) is { } file
        ? Loaded.GetOrAdd(file, _ => new AudioClip(path, RecipeParser.Parse(path, File.ReadLines(file))))
        : null;

    internal void RenderInBackground()
    {
        if (!_samples.IsValueCreated)
            Task.Run(Render);
    }
}
