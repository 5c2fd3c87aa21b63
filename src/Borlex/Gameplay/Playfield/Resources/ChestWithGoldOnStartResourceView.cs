/*
 * Pays the map's starting money when taken, then disposes of itself without Claim, so the run's
 * bonus counts leave it out.
 */
namespace Borlex.Gameplay;

/// <summary>A chest with the map's starting money.</summary>
public sealed class ChestWithGoldOnStartResourceView : ResourceViewBase
{
    protected override Promise OnCollectFinished(bool needSound)
    {
        Game.Sound.LootboxMoneySound();
        Playfield.ResourcesController.PayMoney(Playfield.Stats.Map.ChestMoneyForStart, SceneObject.Position);
        Dispose();
        return Promise.Resolved();
    }
}
