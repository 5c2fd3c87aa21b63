using System.Reflection;

namespace Borlex.Tests.Data;

// A kind that the game knows but no content uses is a mechanism that no player ever meets.
public sealed partial class ContentLint
{
    /// <summary>The pickups that the game leaves on the field by itself, whatever the data says.</summary>
    private static readonly ResourceBonusType[] SpawnedByTheGame =
        [.. UnitSettings.Health, .. UnitSettings.Bonuses, ResourceBonusType.ABILITYTRAIN_1];

    /// <summary>The tiles that the game lays by itself: a boss's fence and a challenge's rim and warnings.</summary>
    private static readonly string[] LaidByTheGame = [nameof(TileBossBorderView), nameof(TileEdgeView), nameof(TileWarnView)];

    /// <summary>Codes that the game reads but gives no behaviour, so no content can make them reachable.</summary>
    private static readonly string[] WithoutBehaviour =
        [AbilityType.SHIELD_GUARD, AbilityType.TEMP_INVISIBLE, AbilityType.BLUSTER];

    [Rule]
    private void TileKindsInUse()
    {
        var used = Data.MapDatas.All.Values.Where(layout => RealMaps.Any(entry => entry.Value.Data == layout))
            .SelectMany(layout => layout.TilesDictionary.Values)
            .Select(Templates.Find<TileBaseView>).OfType<TileBaseView>().Select(tile => tile.GetType());
        In("maps_data");
        Unused(typeof(TileBaseView).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(TileBaseView)) && !type.IsAbstract)
            .Select(type => type.Name).Except(LaidByTheGame), used.Select(type => type.Name), "no ground has a tile of the kind");
    }

    [Rule]
    private void AiStatesInUse()
    {
        var used = Data.Units.All.Values.SelectMany(unit => unit.States ?? []).Select(state => Data.UnitStates[state._state]?.ModelId);
        In("units");
        // An enemy skips move_to_resp, which has no behaviour of its own.
        Unused(Enum.GetNames<UnitState>().Except([nameof(UnitState.DEFAULT), nameof(UnitState.move_to_resp)]), used, "no unit has the state");
    }

    [Rule]
    private void HazardsInUse()
    {
        var used = RealMaps.SelectMany(entry => entry.Value.abilitiesIds ?? []).Select(id => Data.Abilities.GetById(id)?.ModelId);
        In("maps");
        Unused(Codes(typeof(AbilityType.Map)), used, "no map has the hazard");
    }

    [Rule]
    private void RunAbilitiesInUse()
    {
        var chapters = RealMaps.Count(entry => entry.Value.IsMainChapter);
        var offered = Data.Abilities.All.Values.Where(ability => !ability.CanGetOnUpgrade || ability.NeedChapterId <= chapters);
        In("abilities");
        Unused(Codes(typeof(AbilityType), typeof(AbilityType.Weapon), typeof(AbilityType.Attack)).Except(WithoutBehaviour), offered.Select(ability => ability.ModelId),
            "no chapter reaches the run ability");
    }

    [Rule]
    private void PickupsInUse()
    {
        var dropped = RealMaps.SelectMany(entry => entry.Value.Units).SelectMany(entry => entry.BonusResourceDrop ?? [])
            .Concat(Data.Units.All.Values.SelectMany(unit => unit.BonusResourceDrop ?? []))
            .Concat(Enum.GetValues<ResourceBonusType>().Where(kind => Data.WavePatterns.All.Values.Any(wave => wave.GetBoostCountByType(kind) > 0)))
            .Concat(SpawnedByTheGame);
        In("units");
        Unused(Enum.GetNames<ResourceBonusType>().Except([nameof(ResourceBonusType.UNDEFINED)]), dropped.Select(kind => $"{kind}"),
            "nothing leaves the pickup");
    }

    private void Unused(IEnumerable<string> kinds, IEnumerable<string?> used, string problem)
    {
        foreach (var kind in kinds.Except(used.OfType<string>()))
            Check(false, $"{problem} {kind}");
    }

    private static IEnumerable<string> Codes(params Type[] holders) => holders
        .SelectMany(holder => holder.GetFields(BindingFlags.Public | BindingFlags.Static))
        .Where(field => field is { IsLiteral: true } && field.FieldType == typeof(string) && field.Name != nameof(AbilityType.DISCRIMINATOR_FIELD))
        .Select(field => (string)field.GetRawConstantValue()!);
}
