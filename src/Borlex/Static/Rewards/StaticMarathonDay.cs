/*
 * Keeps only the drop's id from the JSON and resolves it through the global catalogue each time
 * Drop is read.
 */
using static Newtonsoft.Json.DefaultValueHandling;

namespace Borlex.Static;

/// <summary>A day of the login marathon.</summary>
public sealed class StaticMarathonDay : StaticCollectionItem
{
    [JsonProperty("drop", DefaultValueHandling = Ignore)] internal int _dropId;

    [JsonProperty("color", DefaultValueHandling = Ignore)] public int Color { get; init; }

    public Drop? Drop => Game.Static.Drops.GetDrop(_dropId);
}
