namespace Borlex.Engine;

/// <summary>All that is needed to synthesise a clip.</summary>
internal sealed class Recipe
{
    private const float ROOM_TAIL = 0.45f;
    private const float SHORTEST = 0.02f;

    public List<Note> Notes { get; } = [];

    public float? LoopLength { get; set; }

    /// <summary>Decibels of the loudest tenth of a second.</summary>
    public float Level { get; set; } = -20f;

    /// <summary>Seconds and feedback; it echoes what the notes send to the room.</summary>
    public Vector2 Echo { get; set; }

    public bool IsLoop => LoopLength != null;

    public float Length => LoopLength ?? Notes
        .Select(note => note.Start + note.Tone.Length + note.Tone.Patch.Release + (note.Tone.Patch.Wet > 0f ? ROOM_TAIL : 0f))
        .Append(SHORTEST)
        .Max();

    /// <summary>What a note sounds like, wherever it stands.</summary>
    public readonly record struct Tone(Patch Patch, Sweep Pitch, float Length);

    public readonly record struct Note(Tone Tone, float Start, float Gain);
}
