namespace Borlex.Tutor;

/// <summary>Explains the steering at the start of the first level. Its window and its hint outlive it.</summary>
public sealed class HowToMoveTutor() : AbstractSaveTutor(KEY)
{
    public const string KEY = "tut_move";

    public static bool IsTutorNeed => IsUnseen(KEY);

    // Without a level or a window it stays due for the next level.
    protected override void Start()
    {
        base.Start();
        Free(needSave: ShowTutorWindow());
    }

    private static bool ShowTutorWindow()
    {
        if (Game.Instance.PlayfieldView is not { } playfield || TutorHowToMoveWindow.Of() is not { } window)
            return false;

        window.ClosePromise.Then(() =>
        {
            if (playfield.OrNull()?.Player.OrNull()?.Hint is not { } hint)
                return;

            hint.Show("tutor_collect_exp".Localize());
            Utils.Wait(playfield.Stats.Map.TimeToStart).Then(() => hint.OrNull()?.Hide());
        });
        return true;
    }
}
