namespace Borlex.Static;

/// <summary>A design record that also has a code name.</summary>
public class StaticCollectionItemCode : StaticCollectionItem
{
    [JsonProperty("#id")] public string ModelId { get; set; } = "";
}
