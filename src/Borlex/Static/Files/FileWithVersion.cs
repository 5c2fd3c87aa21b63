namespace Borlex.Static;

/// <summary>A design file and the newest version that the device holds of it.</summary>
public readonly record struct FileWithVersion([property: JsonProperty("name")] string Name, [property: JsonProperty("ver")] long Ver);
