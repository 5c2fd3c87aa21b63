/*
 * Serves objects that have no animation source: each play comes back already resolved, so callers
 * waiting on it are not held up, and bone queries look for child objects by name.
 */
namespace Borlex.Utilities;

/// <summary>The controller of an object that has nothing to play, but can be faded and tinted.</summary>
public class AnimationController : SpriteAnimationController
{
    public override bool PlayOnInvisible { get; set; }

    public override bool Enabled { get; set; }

    public override Color Color
    {
        set
        {
            foreach (var drawn in PresentRenderers())
                drawn.Color = value;
        }
    }

    public override Promise Play(AnimationData animation, bool loop = false) => Promise.Resolved();

    public override bool HasAnimation(AnimationData? animation) => false;

    public override string[] GetAnimations() => [];

    public override bool HasBone(string boneName) => this.Exists() && SceneObject.FindInChildrenRecursively(boneName) != null;

    public override Vector2 GetBoneLocalPosition(string boneName) =>
        SceneObject.FindInChildrenRecursively(boneName)?.LocalPosition ?? default;

    /// <summary>
    /// Decides what Alpha fades and also what Color tints, since both go through PresentRenderers.
    /// That method casts to IColored, so a type let in here must implement it.
    /// </summary>
    protected override bool IsFaded(Renderer renderer) => renderer is SpriteRenderer or Tilemap;
}
