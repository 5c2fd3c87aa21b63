/*
 * Pays the map's small or big sum, raised by the player's money bonus, and claims the matching
 * kind.
 */
namespace Borlex.Gameplay;

/// <summary>A small or a big heap of coins.</summary>
public sealed class MoneyResourceView : ResourceViewBase
{
    [Authored]
    public bool IsBig { get; internal set; }

    protected override Promise OnCollectFinished(bool needSound)
    {
        var map = Playfield.Stats.Map;
        var amount = Playfield.Player.WithBonus(AbilityType.MONEY_INCREASE, IsBig ? map.MoneyBig : map.MoneySmall);
        Game.Sound.LootboxMoneySound();
        // Paid before Claim, which destroys the object whose position is read here.
        Playfield.ResourcesController.PayMoney(amount, SceneObject.Position);
        return Claim(IsBig ? ResourceBonusType.MONEY_BIG : ResourceBonusType.MONEY_SMALL);
    }
}
