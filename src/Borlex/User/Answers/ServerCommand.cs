namespace Borlex.User;

/// <summary>A server message of the form: /name first "second with spaces".</summary>
internal sealed record ServerCommand(string Name, IReadOnlyList<string> Arguments)
{
    /// <summary>Null for a message that is a text to show.</summary>
    public static ServerCommand? Parse(string? message)
    {
        if (message is not ['/', .. var line])
            return null;

        var words = line.Split(' ', 2);
        var arguments = (words.ElementAtOrDefault(1) ?? "").Split('"')
            .SelectMany((piece, index) => piece.Length == 0 ? [] : index % 2 == 1 ? [piece] : piece.Split(' '));
        return new ServerCommand(words[0], [.. arguments]);
    }
}
