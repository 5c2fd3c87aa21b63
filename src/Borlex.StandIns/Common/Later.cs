namespace Borlex.StandIns;

/// <summary>Stand-ins answer a moment after they are asked, as the real services do.</summary>
internal static class Later
{
    private const float SECONDS = 0.05f;

    public static void Run(Action answer) => Tween.Delay(SECONDS, answer, ignoreTimeScale: true);

    public static Promise<T> Answer<T>(Func<T> answer)
    {
        var due = new Promise();
        Run(due.Resolve);
        return due.Then(() => Promise.Resolved(answer()));
    }
}
