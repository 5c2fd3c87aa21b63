namespace Borlex.UI;

/// <summary>Scales a world object to cover a view, or to fit inside it.</summary>
public abstract class ViewFitter : ScreenFitter
{
    [Authored] internal SceneObject target = null!;

    /// <summary>Its bounds give the target's designed size.</summary>
    [Authored] internal BoxCollider sizeCollider = null!;

    [Authored] public bool KeepAspectRatio { get; set; } = true;

    /// <summary>With the aspect kept: cover the view rather than fit inside it.</summary>
    [Authored] public bool ExpandWithAspect { get; set; } = true;

    protected Vector2 DesignedSize => sizeCollider.Bounds.Size / Vector2.Abs(target.LocalScale);

    protected void ScaleTo(Vector2 wanted)
    {
        var scale = MathUtils.GetScalesToFit(DesignedSize, wanted, keepAspectRatio: false);
        target.LocalScale = KeepAspectRatio
            ? new Vector2(ExpandWithAspect ? MathF.Max(scale.X, scale.Y) : MathF.Min(scale.X, scale.Y))
            : scale;
    }
}
