using System.Globalization;

namespace Borlex.Static;

/// <summary>An effect that a piece of equipment grants from some rank on. Each kind is a class, chosen by the "type" code.</summary>
public class EquipmentAbility : StaticCollectionItemCode
{
    protected const float PERCENT = 100;

    /// <summary>Descriptions count move speed in points, each a tenth of the base speed.</summary>
    protected const float SPEED_POINTS = 10;

    [JsonProperty("type")] public string Type { get; init; } = "";

    /// <summary>How often a level shows the hint: null or 0 never, a negative number always.</summary>
    [JsonProperty("hint_lim")] public int? HintsCountLimit { get; init; }

    [JsonProperty("hint_sound")] public string? HintSound { get; init; }

    public string Name => Utils.Localize($"eq_{Type}");
    public string HintText => Name;

    /// <summary>False for the kinds whose records each have a long description of their own.</summary>
    public virtual bool IsLongKeyByType => true;

    /// <summary>The numbers that the description is filled with.</summary>
    protected internal virtual string[] DescArguments => [];

    public string GetKey(bool isShort) => isShort ? $"eq_{Type}_desc_short" : $"eq_{(IsLongKeyByType ? Type : ModelId)}_desc";

    public virtual string Desc(bool isShort) => Utils.Localize(GetKey(isShort), DescArguments);

    protected static string Whole(float value) => value.ToString("0", CultureInfo.InvariantCulture);

    protected static string Percent(float fraction) => Whole(fraction * PERCENT);

    protected static string General(float value) => value.ToString("G7", CultureInfo.InvariantCulture);
}
