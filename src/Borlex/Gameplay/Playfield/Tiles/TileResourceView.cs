namespace Borlex.Gameplay;

/// <summary>Ground with crystals in it, which drops experience.</summary>
public sealed class TileResourceView : TileCommonView
{
    public override void DestroyTile(bool byPlayer)
    {
        base.DestroyTile(byPlayer);
        Playfield.ResourcesController.SpawnCurrentExp(SceneObject.Position);
        Game.Sound.ExpTile();
    }
}
