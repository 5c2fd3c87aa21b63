namespace Borlex.UI;

/// <summary>Lists what the roulette has levelled up.</summary>
public sealed class AbilityTrainWindow : AbilityCardsWindow
{
    [Authored] internal ButtonText _okButton = null!;

    /// <param name="abilities">Their <c>Level</c> is the number of levels now held.</param>
    public static AbilityTrainWindow? Of(IEnumerable<PlayerAbility> abilities) =>
        Game.Windows.ScreenChange<AbilityTrainWindow>(action: window => window.Init(abilities));

    private void Init(IEnumerable<PlayerAbility> abilities)
    {
        _okButton.Bind("ok", Close);
        foreach (var won in abilities)
            AddCard(won.StaticAbility, won.Level.Value > won.StaticAbility.MaxLevel).Init(won.StaticAbility, won.Level.Value);
        this.CloseWithLevel();
    }
}
