/*
 * Builds the localization keys of a stat's texts from its Id, but the path of its icon from its
 * ModelId.
 */
namespace Borlex.Static;

/// <summary>One of the player's stats.</summary>
public sealed class PlayerCharacteristic : StaticCollectionItemCode
{
    public string Name => Utils.Localize($"char_{Id}");
    public string EvolveName => Utils.Localize($"evolve_name_{Id}");
    public string EvolveDesc => Utils.Localize($"evolve_desc_{Id}");
    public string Icon => $"img/Characteristics/{ModelId}";
}
