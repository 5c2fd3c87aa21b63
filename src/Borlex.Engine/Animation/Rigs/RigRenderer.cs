/*
 * Places a rig by its scene object's transform and advances it once per late update.
 */
namespace Borlex.Engine;

/// <summary>A rig in the world.</summary>
public sealed class RigRenderer : Renderer, IRigView
{
    [Authored] public RigData? Data { get; init; }

    [Authored] public string? StartSkin { get; init; }

    /// <summary>A clip that loops until another is played.</summary>
    [Authored] public string? StartClip { get; init; }

    [Authored] public Color Color { get; set; } = Color.White;

    [Authored] public CullingMode CullingMode { get; set; }

    [Authored] public bool IsFrozen { get; set; }

    /// <summary>
    /// Created on first read and then kept; without data it stays null, so drawing and advancing do
    /// nothing.
    /// </summary>
    public Rig? Rig => field ??= Data == null ? null : Rig.Create(Data, StartSkin, StartClip);

    public override Rect Bounds => (Rig?.Bounds ?? default).Transformed(SceneObject.LocalToWorld);

    public override void Draw(Painter painter) => Rig?.Draw(painter, SceneObject.LocalToWorld, Color, Material);

    protected override void OnLateUpdate()
    {
        // Time that passes while the rig is frozen or culled is not made up later.
        if (!IsFrozen && (CullingMode == CullingMode.AlwaysAnimate || IsVisible))
            Rig?.Advance(Time.Delta);
    }
}
