namespace Borlex.Gameplay;

// TODO: the tile view.
public class TileBaseView : Component
{
    public virtual bool CanMoveOn => false;
    public virtual bool IsDangerFloor => false;
}
