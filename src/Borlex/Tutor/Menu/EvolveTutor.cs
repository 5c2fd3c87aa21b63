/*
 * Repeats a round of three steps between the way to the evolve page and the way back: point at an
 * item available to buy, open its hint, point at the hint's buy button. _showStepsCount runs
 * across the rounds and caps them.
 */
namespace Borlex.Tutor;

/// <summary>Leads the player to the evolve page, through a few purchases, and back.</summary>
public sealed class EvolveTutor() : MenuTutor(KEY)
{
    public const string KEY = "tut_evolve";
    public const string LOCK = "tut_evolve_lock";

    private int _showStepsCount;

    public static bool IsTutorNeed => IsUnfinished(KEY) && Game.Checks.IsEvolveAvailable;

    public static bool WasTutor => IsDone(KEY);

    protected override Func<Promise?>[] Steps =>
    [
        () => ShowFeatureWindow(TutorFeature.EVOLVE),
        ShowHandOnTab<EvolveScreen>,
        GoToScreen<EvolveScreen>,
        EvolveOneItem,
        WhenAllClosed,
        ShowHandOnTab<MainScreen>,
        GoToMainScreen,
    ];

    private static EvolveScreen? Page => Menu.GetScreen<EvolveScreen>();

    /// <summary>Repeats until a round is rejected.</summary>
    private Promise EvolveOneItem()
    {
        // Set by the second step and read by the third; the lambda delays that read until the
        // third step runs.
        EvolveHintView? hint = null;
        return Run(ShowHandEvolveItem, () => WaitForHintShow(shown => hint = shown), () => ShowHandOnBuyButton(hint), EvolveOneItem)
            .Handle(_ => null);
    }

    private Promise ShowHandEvolveItem()
    {
        // With a limit of 3, the fourth round is rejected here; so is a round with no item
        // available to buy.
        if (Page?.GetItemAvailableToBuy() is not { } item || _showStepsCount >= Game.Settings.EvolveTutorMaxStepsCount)
            return Promise.Rejected();

        _showStepsCount++;
        return PointAt(item, FROM_ABOVE);
    }

    private Promise WaitForHintShow(Action<EvolveHintView?> onShown) =>
        UnderLock(LOCK + "_WaitForHintShow", () => Page?.ShowHint(Page.GetItemAvailableToBuy()).Then(onShown));

    private Promise? ShowHandOnBuyButton(EvolveHintView? hint) =>
        hint == null ? null : PointAt(hint.Content, hint.BtnEvolve, FROM_BELOW, Buy(hint.BtnEvolve));
}
