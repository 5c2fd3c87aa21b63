namespace Borlex.Tutor;

// TODO: the tutorials.
public sealed class TutorController : IDisposable
{
    public static bool IsSomeTutorNeed => false;

    public bool IsAnyTutorActive => false;

    public void OnLevelUp() { }

    public Promise OnGameStart() => Promise.Resolved();

    public Promise OnLevelStart() => Promise.Resolved();

    public Promise OnLevelEnd() => Promise.Resolved();

    public void Dispose() { }
}
