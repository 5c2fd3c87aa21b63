namespace Borlex.UI;

// TODO: the roulette of a lucky chest.
public sealed class LuckyTrainWindow : AbstractWindow
{
    public static LuckyTrainWindow? Of(IReadOnlyList<AbstractPlayerAbilityData> all, IReadOnlyList<PlayerAbility> result, ItemCount? addReward) => null;
}
