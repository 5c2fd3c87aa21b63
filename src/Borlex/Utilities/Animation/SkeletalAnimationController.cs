namespace Borlex.Utilities;

/// <summary>Drives a cut-out rig, in the world or in the UI. A rig has no parameters, so setting one is a mistake and throws.</summary>
public abstract class SkeletalAnimationController : AbstractAnimationController
{
    private const string COMBINED_SKIN = "customSkin";

    /// <summary>Seconds in which one animation blends into the next.</summary>
    [Authored] internal float _mixDuration;

    private readonly OrderedDictionary<string, RigSkin> _currentSkins = [];
    private IRigView? _view;
    private float _alpha = 1f;
    private (bool Enabled, bool PlayOnInvisible) _beforePlay;

    public override bool Enabled
    {
        get => GetAnimator() is { IsFrozen: false };
        set => GetAnimator()?.IsFrozen = !value;
    }

    public override bool PlayOnInvisible
    {
        get => GetAnimator()?.CullingMode == CullingMode.AlwaysAnimate;
        set => GetAnimator()?.CullingMode = value ? CullingMode.AlwaysAnimate : CullingMode.CullCompletely;
    }

    public override float Alpha
    {
        get => _alpha;
        set
        {
            _alpha = value;
            if (GetAnimator() is { } view)
                view.Color = view.Color.WithAlpha(value);
        }
    }

    protected Rig? Rig => GetAnimator()?.Rig;

    public IRigView? GetAnimator() => (_view as Component).Exists() ? _view : null;

    /// <summary>Asking for the key that is running to its end returns the same promise and does not restart it.</summary>
    public override Promise Play(AnimationData animation, bool loop = false)
    {
        if (!this.Exists())
            return Promise.Resolved();
        if (animation == CurrentPlayingAnimation && CurrentPlayAnimationPromise is { IsPending: true } running)
            return running;

        CurrentPlayAnimationPromise.ResolveOnce();
        var mayStart = loop || SceneObject.ActiveInHierarchy;
        if (mayStart)
            CurrentPlayingAnimation = animation;
        if (!mayStart || Rig is not { } rig || !HasAnimation(animation))
        {
            CurrentPlayingAnimation = null;
            return HandOut(Promise.Resolved());
        }

        _beforePlay = (Enabled, PlayOnInvisible);
        Enabled = true;
        PlayOnInvisible |= !loop;
        LastPlayingAnimation = animation;
        rig.MixDuration = _mixDuration;
        rig.Play(animation.Name, loop, loop ? null : EndPlay);
        rig.Refresh();
        return HandOut(loop ? Promise.Resolved() : new Promise());
    }

    public override bool HasAnimation(AnimationData? animation) => animation != null && Rig?.Data.FindClip(animation.Name) != null;

    public override string[] GetAnimations() => [.. Rig?.Data.Clips.Select(clip => clip.Name) ?? []];

    public override void Pause()
    {
        if (!Enabled)
            return;

        Rig?.Refresh();
        Enabled = false;
    }

    public override void Resume() => Enabled = true;

    public override void GoToTime(float val)
    {
        if (Rig is { Clip: not null } rig)
            rig.NormalizedTime = val;
    }

    public override void StopOnTime(float val = 0f)
    {
        GoToTime(val);
        Pause();
    }

    /// <summary>The slots of the bone's children are left as they are.</summary>
    public override void SetChildVisible(string boneName, bool visible) => ShowSlots(name => name == boneName, visible);

    public override void SetChildVisibleByPattern(string boneNamePattern, bool visible) =>
        ShowSlots(name => name.StartsWith(boneNamePattern, StringComparison.Ordinal), visible);

    public override void SetTrigger(AnimationData trigger) => throw NoParameters();

    public override void SetInteger(AnimationData name, int value) => throw NoParameters();

    public override void SetFloat(AnimationData name, float value) => throw NoParameters();

    public override void SetBoolean(AnimationData name, bool value) => throw NoParameters();

    public override bool HasSkin(string skinName) => Rig?.Data.FindSkin(skinName) != null;

    /// <summary>A name that is in the set already keeps its earlier skin.</summary>
    public override void AddSkin(string value, string customName = "")
    {
        if (Rig?.Data.FindSkin(value) is { } skin)
            _currentSkins.TryAdd(string.IsNullOrEmpty(customName) ? value : customName, skin);
    }

    public override void RemoveSkin(string value) => _currentSkins.Remove(value);

    public override void ClearSkin() => _currentSkins.Clear();

    public override void UpdateSkin()
    {
        var combined = new RigSkin(COMBINED_SKIN);
        foreach (var skin in _currentSkins.Values)
            combined.Add(skin);
        Rig?.SetSkin(combined);
    }

    protected void SetAnimator(IRigView? view) => _view = view;

    protected override void CutShort() => EndPlay();

    // A rig plays its clips by name and has no parameters to set: a caller that sets one is a fault, not a gap.
    private static NotSupportedException NoParameters() => new("A rig has no animator parameters.");

    private void EndPlay()
    {
        CurrentPlayingAnimation = null;
        (Enabled, PlayOnInvisible) = _beforePlay;
        CurrentPlayAnimationPromise.ResolveOnce();
    }

    private void ShowSlots(Predicate<string> isBone, bool visible)
    {
        foreach (var slot in Rig?.Slots.Where(slot => isBone(slot.Bone.Name)) ?? [])
            slot.Color = slot.Color.WithAlpha(visible ? 1f : 0f);
        Rig?.Refresh();
    }
}
