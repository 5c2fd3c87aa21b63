using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Borlex.Static;

/// <summary>
/// Finds what would leave the game unplayable in a design file that builds: a number beyond the limit of its kind, a record filed under
/// a key beyond the limit of an id (the record takes its key for its id), a gap in a list, a map filed under another id, an item id
/// that the equipment has too, an id that the file names, or that another file names in it, missing (<see cref="DesignLimits"/>), or a
/// drop table that reaches itself. What the game reads in a way of its own passes: any other record filed under another id, and
/// an id that names nothing in a list that reads none for it.
/// </summary>
/// <param name="strict">Refuses those too: the built-in files keep every id equal to its key and name no id that is missing.</param>
public sealed class DesignFileCheck(Func<string, string?> readText, bool strict = false)
{
    private readonly Dictionary<string, List<(JToken Token, string Path, string Name)>?> _files = [];
    private readonly Dictionary<string, HashSet<long>> _ids = [];
    private readonly Dictionary<string, string> _unreadable = [];

    /// <summary>The first fault of the file, in words for the log; null when there is none or no such file.</summary>
    public string? FindFault(string name) => Read(name) is { } members
        ? FindKeyFault(name, members) ?? FindShapeFault(name, members) ?? FindSharedId(name) ?? FindRing(name, members)
            ?? DesignLimits.References
                .Where(reference => (reference.File == name || reference.Targets.Contains(name)) && (strict || !reference.MayNameNothing))
                .Select(FindMissingId)
                .FirstOrDefault(fault => fault != null)
        : _unreadable.GetValueOrDefault(name);

    /// <summary>
    /// The first fault that the JSON reader would meet before any check: a text that is no JSON, or a key that reads as a number but
    /// is no plain one. Null when there is none or no such file.
    /// </summary>
    public string? FindKeyFault(string name) => Read(name) is { } members ? FindKeyFault(name, members) : _unreadable.GetValueOrDefault(name);

    private static string? FindKeyFault(string name, List<(JToken Token, string Path, string Name)> members)
    {
        if (members is not [{ Token: JObject root }, ..])
            return null;

        foreach (var record in members.Select(member => member.Token).OfType<JObject>().SelectMany(record => record.Properties()))
        {
            if (IsNumberLike(record.Name) && !IsId(record.Name, out _))
            {
                return record.Parent == root
                    ? $"record key \"{record.Name}\" is no plain number"
                    : $"{record.Parent!.Path} has the key \"{record.Name}\", which is no plain number";
            }
        }

        var limit = DesignLimits.Of(name, "id");
        foreach (var record in root.Properties())
        {
            if (IsId(record.Name, out var key) && !limit.Holds(key))
                return $"record {key} is filed under a key beyond the limit of {limit}";
        }

        return null;
    }

    private string? FindShapeFault(string name, List<(JToken Token, string Path, string Name)> members)
    {
        var keyedById = strict || DesignLimits.KeyedById.Contains(name);
        foreach (var (token, path, memberName) in members)
        {
            switch (token)
            {
                case JArray list when list.Count > DesignLimits.MAX_LIST_LENGTH:
                    return $"{list.Path} holds {list.Count} entries, more than {DesignLimits.MAX_LIST_LENGTH}";
                case JArray list when list.Any(entry => entry.Type == JTokenType.Null) && !DesignLimits.MayHaveGaps(name, path):
                    return $"{list.Path} holds a null";
                case JObject record when keyedById && record.Parent is JProperty property && IsId(property.Name, out var key)
                    && record["id"] is JValue { Type: JTokenType.Integer } id && id.Value<long>() != key:
                    return $"record {property.Path} has the id {id}";
                case JValue { Type: JTokenType.Integer or JTokenType.Float } number
                    when DesignLimits.Of(name, memberName) is var limit && !limit.Holds(number.Value<double>()):
                    return $"{number.Path} is {number.ToString(Formatting.None)}, beyond the limit of {limit}";
            }
        }

        return null;
    }

    private string? FindSharedId(string name)
    {
        if (!DesignLimits.ItemIds.Contains(name))
            return null;

        foreach (var other in DesignLimits.ItemIds.Where(other => other != name))
        {
            if (IdsOf(name).Intersect(IdsOf(other)).Select(id => (long?)id).FirstOrDefault() is { } id)
                return $"record {id} is also in '{other}'";
        }

        return null;
    }

    private string? FindMissingId(DesignReference reference)
    {
        if (Read(reference.File) is not { } members)
            return null;

        var known = reference.Targets.SelectMany(IdsOf).ToHashSet();
        var missing = members.FirstOrDefault(member => member.Token is JValue { Type: JTokenType.Integer } value
            && reference.Matches(reference.File, member.Path) && !known.Contains(value.Value<long>())).Token;
        return missing == null
            ? null
            : $"{reference.File} {missing.Path} names {missing.ToString(Formatting.None)}, which '{string.Join("' and '", reference.Targets)}' lack";
    }

    // A drop table that reaches itself, directly or through others, would be opened without end. The walk keeps a stack of its own:
    // a chain of thousands of tables is no ring and must not exhaust the thread's.
    private static string? FindRing(string name, List<(JToken Token, string Path, string Name)> members)
    {
        if (name != StaticDataFileName.DROPS || members is not [{ Token: JObject root }, ..])
            return null;

        var nested = new Dictionary<long, List<long>>();
        foreach (var record in root.Properties())
        {
            if (IsId(record.Name, out var id) && record.Value is JObject table && table["it"] is JObject entries)
                nested[id] = [.. entries.Properties().Select(entry => NestedTable(entry.Value)).OfType<long>()];
        }

        var seen = new HashSet<long>();
        foreach (var start in nested.Keys.Where(seen.Add))
        {
            // The tables being opened, each with the place of its next entry.
            var path = new List<(long Table, int Next)> { (start, 0) };
            var open = new HashSet<long> { start };
            while (path is [.., var (table, next)])
            {
                if (next == nested[table].Count)
                {
                    open.Remove(table);
                    path.RemoveAt(path.Count - 1);
                    continue;
                }

                path[^1] = (table, next + 1);
                var inner = nested[table][next];
                if (open.Contains(inner))
                {
                    var ring = path.Skip(path.FindIndex(entry => entry.Table == inner)).Select(entry => entry.Table);
                    return $"table {inner} reaches itself: {string.Join(" → ", ring)} → {inner}";
                }

                if (nested.ContainsKey(inner) && seen.Add(inner))
                {
                    path.Add((inner, 0));
                    open.Add(inner);
                }
            }
        }

        return null;
    }

    // As the entry reads it: "drops:" and an id.
    private static long? NestedTable(JToken target) =>
        target is JValue { Type: JTokenType.String, Value: string text } && text.Split(':') is ["drops", var id, ..]
        && long.TryParse(id, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var table) && table != 0
            ? table
            : null;

    private HashSet<long> IdsOf(string name)
    {
        if (!_ids.TryGetValue(name, out var ids))
        {
            var keys = Read(name) is [{ Token: JObject root }, ..] ? root.Properties().Select(record => record.Name) : [];
            _ids[name] = ids = [.. keys.Select(key => IsId(key, out var id) ? id : (long?)null).OfType<long>()];
        }

        return ids;
    }

    // Every value of the file once, the root first, each with the member names that lead to it.
    private List<(JToken Token, string Path, string Name)>? Read(string name)
    {
        if (!_files.TryGetValue(name, out var members))
        {
            members = null;
            try
            {
                if (readText(name) is { } text && FileVersionsByGroup.Parse<JToken>(text) is JContainer root)
                    Collect(root, "", "", members = []);
            }
            catch (UnreadableJsonException error)
            {
                _unreadable[name] = error.Message;
            }

            _files[name] = members;
        }

        return members;
    }

    private static void Collect(JToken token, string path, string memberName, List<(JToken Token, string Path, string Name)> members)
    {
        members.Add((token, path, memberName));
        foreach (var child in token.Children())
        {
            if (child is JProperty property)
            {
                // Record keys and list places are not members, so "units.id" is the id of any unit of any map.
                var isKey = IsId(property.Name, out _);
                Collect(property.Value, isKey ? path : path.Length == 0 ? property.Name : $"{path}.{property.Name}",
                    isKey ? memberName : property.Name, members);
            }
            else
            {
                Collect(child, path, memberName, members);
            }
        }
    }

    // Any digit counts, the full-width ones as well: the reader of a number-keyed table would take the key for a number.
    private static bool IsNumberLike(string key) => key.TrimStart('+', '-') is [var first, ..] && char.IsDigit(first);

    private static bool IsId(string key, out long id) => long.TryParse(key, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out id);
}
