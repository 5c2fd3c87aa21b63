using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Borlex.Tests.Data;

/// <summary>Follows the loaded design data's references and collects what is broken, each with its file and record.</summary>
public sealed partial class ContentLint
{
    private readonly Dictionary<string, string> _texts =
        DesignHost.Store.LoadJson<Dictionary<string, Dictionary<string, string>>>(StaticDataFileName.LANG)?["lang"] ?? [];

    private readonly List<string> _problems = [];
    private string _place = "";

    private static StaticData Data => Game.Static;

    /// <summary>Runs every method marked <see cref="RuleAttribute"/>.</summary>
    public static List<string> Run()
    {
        var lint = new ContentLint();
        foreach (var rule in typeof(ContentLint).GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            if (rule.IsDefined(typeof(RuleAttribute)))
                rule.CreateDelegate<Action>(lint)();
        }

        return [.. lint._problems.Distinct()];
    }

    /// <summary>Blames the file for the problems that follow.</summary>
    private void In(string file) => _place = $"{file}.json";

    /// <summary>Blames each record in turn for the problems found while it is current.</summary>
    private IEnumerable<T> Each<TKey, T>(string file, IEnumerable<KeyValuePair<TKey, T>> records)
    {
        foreach (var (key, record) in records)
        {
            _place = $"{file}.json [{key}]";
            yield return record;
        }

        In(file);
    }

    private bool Check(bool holds, string problem)
    {
        if (!holds)
            _problems.Add($"{_place}: {problem}");

        return holds;
    }

    private bool Found([NotNullWhen(true)] object? target, string name) => Check(target != null, $"there is no {name}");

    /// <summary>An absent number reads as 0, which is fatal for a factor.</summary>
    private void Positive(float value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Check(value > 0, $"{name} must be above 0");

    private void Sequential(IEnumerable<int> keys, int first = 1) =>
        Check(keys.Index().All(key => key.Item == first + key.Index), $"must be numbered from {first} without gaps");

    private void Goods(IEnumerable<ItemCount>? counts)
    {
        Check(counts?.Any() == true, "a list of items is empty");
        foreach (var count in counts ?? [])
        {
            if (Found(count.Item, $"item {count.ItemId}"))
                Check(count.Count > 0, $"item {count.ItemId} has no count");
        }
    }

    private void Text(string key, int parameters = 0)
    {
        if (Found(_texts.GetValueOrDefault(key), $"text \"{key}\""))
            Check(Marker().Matches(_texts[key]).All(m => m.Value[1] - '0' <= parameters),
                $"text \"{key}\" is given only {parameters} values");
    }

    /// <summary>A picture that is there and reads, or the reader's own words for why it does not.</summary>
    private void Picture(string? path)
    {
        if (Asset(path, "picture", known => ContentFolder.Locate(known + ".svg") != null) && Assets.FindPictureFault(path!) is { } fault)
            Check(false, $"the picture \"{path}\" cannot be read: {fault}");
    }

    private void Template(string? path) => Asset(path, "template", Templates.Contains);

    private void Sound(string path) => Asset(path, "sound", known => Assets.Load<AudioClip>(known) != null);

    private bool Asset(string? path, string kind, Func<string, bool> exists) =>
        Check(path != null && exists(path), $"there is no {kind} \"{path}\"");

    [GeneratedRegex(@"@\d")]
    private static partial Regex Marker();

    [AttributeUsage(AttributeTargets.Method)]
    private sealed class RuleAttribute : Attribute;
}
