namespace Borlex.Static;

/// <summary>A member of one design file that names records of others, by the path of member names that leads to it.</summary>
public sealed record DesignReference(string File, string Path, params string[] Targets)
{
    /// <summary>An id that names nothing is read as none in its place, and the others are kept: a download may name one.</summary>
    public bool MayNameNothing { get; init; }

    /// <summary>Record keys and list places are not members, so "units.id" is the id of any unit of any map.</summary>
    public bool Matches(string file, string path) => file == File && (path == Path || path.EndsWith("." + Path, StringComparison.Ordinal));
}
