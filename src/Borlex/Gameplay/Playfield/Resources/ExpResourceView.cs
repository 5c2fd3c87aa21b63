/*
 * Fits the orb's scale to the camera zoom, when it is laid and whenever the camera size changes.
 */
namespace Borlex.Gameplay;

/// <summary>An orb of experience.</summary>
public sealed class ExpResourceView : ResourceViewBase
{
    public override void Init(int id, PlayfieldView playfieldView)
    {
        base.Init(id, playfieldView);
        CheckScale();
    }

    public void CheckScale()
    {
        // An orb being taken keeps its scale, such as the zero that the magnet sets.
        if (CanCollect)
            SceneObject.LocalScale = new Vector2(Playfield.ViewPort.ScaleForZoom(Game.Settings.ExpBaseScale, Game.Settings.ExpMaxScale));
    }
}
