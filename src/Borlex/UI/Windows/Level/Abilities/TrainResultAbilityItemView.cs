namespace Borlex.UI;

/// <summary>The card of an ability that the roulette has levelled up.</summary>
public sealed class TrainResultAbilityItemView : AbilityItemView
{
    protected override void OnFilled(int? level)
    {
        if (level is { } reached)
            _desc?.Text = Ability.GetLevelDesc(reached);
    }
}
