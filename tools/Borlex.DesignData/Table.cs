using System.Text.Json;
using System.Text.Json.Serialization;

namespace Borlex.DesignData;

/// <summary>A JSON object that is written one compact member to a line. Tables may nest.</summary>
internal sealed class Table : OrderedDictionary<object, object>
{
    private const string INDENT = "  ";

    private static readonly JsonSerializerOptions Compact = new()
    {
        PropertyNamingPolicy = new CodeKeyPolicy(),
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static Table Of<T>(IEnumerable<T> rows, Func<T, object> key, Func<T, object> record)
    {
        var table = new Table();
        foreach (var row in rows)
            table.Add(key(row), record(row));

        return table;
    }

    /// <summary>Keys the rows 1, 2, 3 and so on.</summary>
    public static Table Numbered<T>(IEnumerable<T> rows, Func<int, T, object> record) =>
        Of(rows.Index(), row => row.Index + 1, row => record(row.Index + 1, row.Item));

    public static Table UpTo(int last, Func<int, object> record) => Of(Enumerable.Range(1, last), id => id, record);

    public string ToJson() => Write(this, "") + "\n";

    private static string Write(object value, string indent)
    {
        if (value is not Table table)
            return JsonSerializer.Serialize(value, Compact);

        var members = table.Select(member => $"{indent}{INDENT}\"{member.Key}\": {Write(member.Value, indent + INDENT)}");
        return $"{{\n{string.Join(",\n", members)}\n{indent}}}";
    }

    /// <summary>A record's code name has a key that is no identifier.</summary>
    private sealed class CodeKeyPolicy : JsonNamingPolicy
    {
        public override string ConvertName(string name) => name == "code" ? "#id" : name;
    }
}
