namespace Borlex.Engine;

/// <summary>Shows an object of the world inside the UI, centred on the rectangle, wherever the object itself stands.</summary>
public sealed class SceneView : Graphic
{
    /// <summary>Canvas units to a world unit.</summary>
    [Authored] public float Zoom { get; set; } = 100f;

    public SceneObject? Subject { get; set; }

    public override void Draw(Painter painter)
    {
        if (!Subject.Exists())
            return;
        var placement = Matrix3x2.CreateTranslation(-Subject.Position) * Matrix3x2.CreateScale(Zoom)
            * Matrix3x2.CreateTranslation(UiRect.Rect.Center) * UiRect.LocalToWorld;
        painter.DrawTreeMoved(Subject, placement);
    }
}
