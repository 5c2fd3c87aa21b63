using Newtonsoft.Json.Linq;

namespace Borlex.Static;

/// <summary>
/// A text that cannot be read as the type asked for, whatever stopped the reader. Its message is one phrase for the log, naming the
/// member where the reading stopped and, where it has one, the value found there; the reader's own words stay in the inner exception.
/// </summary>
public sealed class UnreadableJsonException : JsonException
{
    // Enough of a value to know it again, and no more of a file that may hold anything.
    private const int MAX_SHOWN = 40;

    internal UnreadableJsonException(string text, JsonTextReader reader, Exception inner)
        : base(Describe(text, reader, inner), inner)
    {
    }

    private static string Describe(string text, JsonTextReader reader, Exception error)
    {
        JToken root;
        try
        {
            root = JToken.Parse(text);
        }
        catch (JsonReaderException broken)
        {
            return AtEnd(text, broken.LineNumber, broken.LinePosition)
                ? "the text breaks off" + (broken.Path is { Length: > 0 } end ? $" in {end}" : "")
                : broken.Path is { Length: > 0 } path ? $"{path} cannot be read" : "it is no JSON";
        }

        // A setter that throws leaves the exception without a path, but not the reader.
        var at = (error as JsonSerializationException)?.Path is { Length: > 0 } known ? known : reader.Path;
        if (error is JsonSerializationException && reader is { TokenType: JsonToken.PropertyName, Value: string key })
        {
            var parent = reader.Path.EndsWith("']", StringComparison.Ordinal)
                ? reader.Path[..reader.Path.LastIndexOf("['", StringComparison.Ordinal)]
                : reader.Path[..Math.Max(0, reader.Path.Length - key.Length - 1)];
            return parent.Length == 0
                ? $"record key {Shown(JsonConvert.ToString(key))} cannot be read"
                : $"{parent} has the key {Shown(JsonConvert.ToString(key))}, which cannot be read";
        }

        return Find(root, at) is { } found
            ? $"{(at.Length == 0 ? "the file" : at)} is {Shown(found.ToString(Formatting.None))}, which cannot be read"
            : $"{(at.Length == 0 ? "the file" : at)} cannot be read";
    }

    private static JToken? Find(JToken root, string path)
    {
        try
        {
            return root.SelectToken(path);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string Shown(string json) => json.Length <= MAX_SHOWN ? json : json[..MAX_SHOWN] + "…";

    // Whether the reader stopped where the text ends, and so would have read on: the text was cut off.
    private static bool AtEnd(string text, int line, int position)
    {
        var offset = 0;
        for (var at = 1; at < line && offset >= 0; at++)
            offset = text.IndexOf('\n', offset) is var next and >= 0 ? next + 1 : -1;

        return offset >= 0 && offset + position >= text.TrimEnd().Length;
    }
}
