namespace Borlex.Engine;

/// <summary>A rig in the UI, with its origin at the rectangle's pivot.</summary>
public sealed class RigGraphic : Graphic, IRigView
{
    [Authored] public RigData? Data { get; init; }

    [Authored] public string? StartSkin { get; init; }

    /// <summary>A clip that loops until another is played.</summary>
    [Authored] public string? StartClip { get; init; }

    /// <summary>Canvas units to one unit of the rig; by default its pictures are as large as in an image.</summary>
    [Authored] public float UnitSize { get; set; } = Sprite.DEFAULT_PIXELS_PER_UNIT;

    [Authored] public CullingMode CullingMode { get; set; }

    [Authored] public bool IsFrozen { get; set; }

    public Rig? Rig => field ??= Data == null ? null : Rig.Create(Data, StartSkin, StartClip);

    private Matrix3x2 ToWorld => Matrix3x2.CreateScale(UnitSize) * SceneObject.LocalToWorld;

    private bool IsVisible => Rig?.Bounds.Transformed(ToWorld).Overlaps(Camera.MainView) == true;

    public override void Draw(Painter painter) => Rig?.Draw(painter, ToWorld, Color, Material);

    protected override void OnLateUpdate()
    {
        if (!IsFrozen && (CullingMode == CullingMode.AlwaysAnimate || IsVisible))
            Rig?.Advance(Time.Delta);
    }
}
