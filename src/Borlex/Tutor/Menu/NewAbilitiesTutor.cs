namespace Borlex.Tutor;

/// <summary>Announces the run abilities that a chapter brings, once for each chapter.</summary>
public sealed class NewAbilitiesTutor() : MenuTutor(KEY + Chapter)
{
    public const string KEY = "tut_new_abilities_";
    public const string LOCK = "tut_new_abilities_lock";

    private const int FIRST_CHAPTER = 3;

    public static bool IsTutorNeed => Chapter >= FIRST_CHAPTER && AbilitiesByCurrentChapter.Count > 0 && IsUnseen(KEY + Chapter);

    public static List<AbstractPlayerAbilityData> AbilitiesByCurrentChapter =>
        [.. Game.Static.Abilities.AvailableAbilities.Where(ability => ability.NeedChapterId == Chapter)];

    protected override Func<Promise?>[] Steps => [GoToMainScreen, () => WaitForClose(NewAbilitiesWindow.Of(AbilitiesByCurrentChapter))];

    private static int Chapter => Game.User?.PlayerData?.ChapterId ?? 0;

    /// <summary>A step that the notice does not take at present.</summary>
    public Promise ShowPeriodOffersWindow() => ShowWindow(LOCK, PeriodOffersWindow.Of);
}
