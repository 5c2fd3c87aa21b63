namespace Borlex.DesignData;

/// <summary>Lets units, guns and maps name abilities by their codes.</summary>
internal static class AbilityIds
{
    /// <summary>Null for no codes, so that the key is left out.</summary>
    public static int[]? Of(string[] codes) => codes.Length == 0 ? null : Array.ConvertAll(codes, code =>
        Abilities.All.FirstOrDefault(ability => ability.Code == code)?.Id ?? throw new ArgumentException($"No ability \"{code}\""));
}
