namespace Borlex.Engine;

/// <summary>
/// A cut-out figure, shared by all its copies: a tree of bones, slots that hang pictures on them in drawing order, skins that
/// swap those pictures, and clips. Tracks of pose name a bone; tracks of colour, showing and frames name a slot.
/// </summary>
public sealed class RigData
{
    private readonly List<AnimationClip> _clips = [];

    public IReadOnlyList<AnimationClip> Clips => _clips;

    public bool HasPictures => Skins.Count > 0 || Slots.Exists(slot => slot.Sprite != null);

    internal List<BoneSetup> Bones { get; } = [];

    internal List<SlotSetup> Slots { get; } = [];

    internal List<RigSkin> Skins { get; } = [];

    internal ClipSet ClipSet => field ??= new ClipSet(_clips);

    /// <summary>Adds a bone, after its parent, at a position in world units. With a picture, a slot of the same name comes too.</summary>
    public RigData Bone(
        string name, string? parent = null, Vector2 at = default, Sprite? sprite = null, float rotation = 0f, float scale = 1f)
    {
        Bones.Add(new BoneSetup(name, parent == null ? null : IndexOfBone(parent), at, rotation, new Vector2(scale)));
        return sprite == null ? this : Slot(name, name, sprite);
    }

    /// <summary>Adds a slot in front of the earlier ones. The offset is that of the picture's pivot from the bone.</summary>
    public RigData Slot(string name, string bone, Sprite? sprite = null, Vector2 offset = default, Color? color = null)
    {
        Slots.Add(new SlotSetup(name, IndexOfBone(bone), sprite, offset, color ?? Color.White));
        return this;
    }

    public RigData Skin(string name, params (string Slot, Sprite Sprite)[] pictures)
    {
        Skins.Add(new RigSkin(name, pictures));
        return this;
    }

    public RigData Animate(params AnimationClip[] clips)
    {
        _clips.AddRange(clips);
        return this;
    }

    public AnimationClip? FindClip(string name) => _clips.Find(clip => clip.Name == name);

    public RigSkin? FindSkin(string name) => Skins.Find(skin => skin.Name == name);

    private int IndexOfBone(string name) => Bones.FindIndex(bone => bone.Name == name) is >= 0 and var index
        ? index
        : throw new ArgumentException($"The rig has no bone \"{name}\" yet.", nameof(name));

    internal sealed record BoneSetup(string Name, int? Parent, Vector2 Position, float Rotation, Vector2 Scale);

    internal sealed record SlotSetup(string Name, int Bone, Sprite? Sprite, Vector2 Offset, Color Color);
}
