namespace Borlex.Utilities;

/// <summary>Drives a rig that is drawn in the UI.</summary>
public class SkeletalUiAnimationController : SkeletalAnimationController
{
    /// <summary>By default, the first one on or under the object.</summary>
    [Authored] internal RigGraphic? _animator;

    /// <summary>The colour's alpha becomes <see cref="SkeletalAnimationController.Alpha"/>.</summary>
    public override Color Color
    {
        set
        {
            if (GetAnimator() is not { } view)
                return;

            view.Color = value;
            Alpha = value.A;
        }
    }

    public void Init(RigGraphic? graphic)
    {
        if (graphic.Exists())
            SetAnimator(graphic);
        else
            GameLogger.Warning($"[{nameof(SkeletalUiAnimationController)}] Init received no skeleton graphic");
    }

    /// <summary>Rejects when the controller or its graphic is gone.</summary>
    public override Promise Play(AnimationData animation, bool loop = false) =>
        this.Exists() && GetAnimator() != null ? base.Play(animation, loop) : Promise.Rejected();

    public override bool HasBone(string boneName) => false;

    public override Vector2 GetBoneLocalPosition(string boneName) => Vector2.Zero;

    protected override void OnCreate() => SetAnimator(GetAnimator() ?? _animator ?? GetComponentInChildren<RigGraphic>());
}
