/*
 * Binds the shared rig logic to a RigRenderer, which Init stores through SetAnimator and Animator
 * casts back, and adds bone lookup, tinting and a report of missing skins.
 */
namespace Borlex.Utilities;

/// <summary>Drives a rig that is drawn in the world.</summary>
public class SkeletalWorldAnimationController : SkeletalAnimationController
{
    public RigRenderer? Animator => GetAnimator() as RigRenderer;

    public override Color Color
    {
        set => Animator?.Color = value;
    }

    /// <summary>Gives a loaded rig's material the running build's shader of the same name.</summary>
    public static void ChangeShader(RigRenderer skeleton)
    {
        // Broken assets are reported and left alone. When no shader is found under the name, the
        // material keeps the one it has.
        if (skeleton.Data == null)
            GameLogger.Error($"{skeleton.SceneObject.Name} has no skeleton data asset");
        else if (!skeleton.Data.HasPictures)
            GameLogger.Error($"{skeleton.SceneObject.Name} has no atlas asset");
        else if (skeleton.Material is { } material)
            material.Shader = Shader.Find(material.Shader.Name) ?? material.Shader;
    }

    public void Init(RigRenderer? skeleton) => SetAnimator(skeleton);

    public override bool HasBone(string boneName) => Rig?.FindBone(boneName) != null;

    public override Vector2 GetBoneLocalPosition(string boneName) => Rig?.FindBone(boneName)?.LocalPosition ?? default;

    public override void AddSkin(string value, string customName = "")
    {
        // This only reports; the base method looks the skin up again and leaves an unknown one
        // out.
        if (Animator != null && !HasSkin(value))
            GameLogger.Error($"skin '{value}' not found in {Animator}");
        base.AddSkin(value, customName);
    }

    /// <summary>
    /// A renderer set through Init before creation wins over the search.
    /// </summary>
    protected override void OnCreate() => Init(Animator ?? GetComponentInChildren<RigRenderer>());
}
