using Newtonsoft.Json.Converters;

namespace Borlex.Static;

/// <summary>How an ability of a run is offered; UNKNOWN ones (hazards, gun modifiers) never are.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum PlayerAbilityType
{
    UNKNOWN = 0,
    ACTIVE = 1,
    PASSIVE = 2,
    FILLER = 3,
}
