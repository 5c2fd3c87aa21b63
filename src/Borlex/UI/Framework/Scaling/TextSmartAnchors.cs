namespace Borlex.UI;

/// <summary>Keeps a label under a parent, filling an anchor box.</summary>
public sealed class TextSmartAnchors : Component
{
    [Authored] internal UiRect? parent;
    [Authored] internal Vector2 anchorMin;
    [Authored] internal Vector2 anchorMax;

    /// <summary>The anchors count in the square at the middle of the parent.</summary>
    [Authored] internal bool anchorToSquare = true;

    protected override void OnUpdate()
    {
        if (!parent.Exists())
            return;

        var margin = anchorToSquare ? (parent.Size - new Vector2(MathF.Min(parent.Width, parent.Height))) / 2f : Vector2.Zero;
        UiRect.SetupAnchors(parent, anchorMin, anchorMax, UiRect.SizeDelta).LocalScale = Vector2.One;
        UiRect.SetOffsets(margin * (Vector2.One - anchorMin * 2f), margin * (Vector2.One - anchorMax * 2f));
    }
}
