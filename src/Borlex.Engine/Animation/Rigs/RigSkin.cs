namespace Borlex.Engine;

/// <summary>Pictures by slot, shown in place of the slots' own.</summary>
public sealed class RigSkin(string name, params (string Slot, Sprite Sprite)[] pictures)
{
    private readonly Dictionary<string, Sprite> _pictures = pictures.ToDictionary();

    public string Name { get; } = name;

    /// <summary>Takes over another skin's pictures, which replace its own for the same slots.</summary>
    public void Add(RigSkin other)
    {
        foreach (var (slot, sprite) in other._pictures)
            _pictures[slot] = sprite;
    }

    internal Sprite? PictureOf(string slot) => _pictures.GetValueOrDefault(slot);
}
