namespace Borlex.Network;

/// <summary>How a pushed text appears in the log: masked, and cut to a line's worth.</summary>
public static class PushLog
{
    public const int MAX_CHARS = 300;

    public static string Excerpt(string text) => text.Length <= MAX_CHARS
        ? Secrets.Mask(text)
        : $"{Secrets.Mask(text[..MAX_CHARS])}… ({text.Length} chars)";
}
