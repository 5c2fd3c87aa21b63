namespace Borlex.Engine;

/// <summary>One copy of a cut-out figure: its pose, its skin and the clip that it plays.</summary>
public sealed class Rig
{
    private readonly RigBone[] _bones;
    private readonly RigSlot[] _slots;
    private readonly ClipPlayer _player;
    private readonly (RigBone? Bone, RigSlot? Slot)[] _targets;
    private RigSkin? _skin;
    private Action? _onComplete;

    public Rig(RigData data)
    {
        Data = data;
        _bones = [.. data.Bones.Select(setup => new RigBone(setup))];
        _slots = [.. data.Slots.Select(setup => new RigSlot(setup, _bones[setup.Bone]))];
        _player = new ClipPlayer(data.ClipSet);
        _targets = [.. data.ClipSet.Channels.Select(TargetOf)];
        Refresh();
    }

    /// <summary>Raised with the name of each event that the running clip passes.</summary>
    public event Action<string>? EventRaised;

    public RigData Data { get; }

    public IReadOnlyList<RigBone> Bones => _bones;

    public IReadOnlyList<RigSlot> Slots => _slots;

    /// <summary>Seconds in which a clip blends in over the one before.</summary>
    public float MixDuration { get; set; }

    public AnimationClip? Clip => _player.Clip;

    /// <summary>Plays of the clip so far: 0 is its first frame and 1 its last.</summary>
    public float NormalizedTime
    {
        get => _player.NormalizedTime;
        set => _player.NormalizedTime = value;
    }

    /// <summary>Around the pictures as last posed, in the rig's own frame.</summary>
    public Rect Bounds { get; private set; }

    public RigBone? FindBone(string name) => Array.Find(_bones, bone => bone.Name == name);

    /// <summary>Starts a clip; an unknown name returns the rig to rest. The callback is dropped if another clip starts first.</summary>
    public void Play(string clip, bool loop, Action? onComplete = null)
    {
        _player.Play(Data.FindClip(clip), loop, MixDuration);
        _onComplete = onComplete;
    }

    /// <summary>Puts a skin on, and gives the slots their first colours back.</summary>
    public void SetSkin(RigSkin? skin)
    {
        _skin = skin;
        foreach (var slot in _slots)
            slot.ResetColor();
        Refresh();
    }

    /// <summary>Poses the rig now, without advancing time.</summary>
    public void Refresh()
    {
        foreach (var bone in _bones)
            bone.Rest();
        foreach (var slot in _slots)
            slot.Rest(_skin);

        var pose = _player.Sample();
        var clips = Data.ClipSet;
        for (var i = 0; i < pose.Length; i++)
        {
            _targets[i].Bone?.Apply(clips.Channels[i].Property, pose[i]);
            _targets[i].Slot?.Apply(clips.Channels[i], pose[i], clips.Frames);
        }

        foreach (var bone in _bones)
            bone.Place(_bones);

        Bounds = default;
        foreach (var slot in _slots)
        {
            if (slot.Sprite != null)
                Bounds = Bounds.Union(slot.Sprite.Bounds.Transformed(slot.ToRig));
        }
    }

    internal static Rig Create(RigData data, string? skin, string? loop)
    {
        var rig = new Rig(data);
        if (loop != null)
            rig.Play(loop, loop: true);
        rig.SetSkin(skin == null ? null : data.FindSkin(skin));
        return rig;
    }

    internal void Advance(float seconds)
    {
        _player.Advance(seconds, EventRaised);
        Refresh();
        if (NormalizedTime < 1f || _onComplete is not { } onComplete)
            return;

        _onComplete = null;
        onComplete();
    }

    internal void Draw(Painter painter, in Matrix3x2 toWorld, Color tint, Material? material)
    {
        foreach (var slot in _slots)
            slot.Draw(painter, toWorld, tint, material);
    }

    private (RigBone?, RigSlot?) TargetOf(Channel channel) => channel.IsColor || channel.IsSwitch
        ? (null, Array.Find(_slots, slot => slot.Name == channel.Target))
        : (FindBone(channel.Target), null);
}
