/*
 * Checks the design files as files, and then the general settings in "sett". Files reads them
 * strictly for unknown keys, repeated keys and wrong ids, and KeptForDownloads puts them through
 * the check that downloads must pass. The other rules work on the loaded Data and ask whether the
 * settings are complete, can be paid for and point at records that exist. In names the file that
 * the failures after it belong to, so it comes before the checks of a rule.
 */
using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.Data;

public sealed partial class ContentLint
{
    private static readonly string[] NumericFlags = ["wall_move", "bullet_through_all", "wait_previous"];

    [Rule]
    private void Files()
    {
        var strict = JsonSerializer.Create(new() { MissingMemberHandling = MissingMemberHandling.Error });
        // Check hands back its condition, so Handled becomes true: the failure is noted and the
        // reading goes on to later keys instead of stopping at the first bad one.
        strict.Error += (_, failure) => failure.ErrorContext.Handled = !Check(false, failure.ErrorContext.Error.Message);
        // Maps a file's name to the type it is read into, through the JSON name of the property. A
        // lookup gives an empty group for an unknown name, so such a file skips the strict reading
        // below.
        var types = typeof(StaticDataFiles).GetProperties()
            .ToLookup(member => member.GetCustomAttribute<JsonPropertyAttribute>()?.PropertyName, member => member.PropertyType);

        foreach (var name in StaticDataFileName.ALL)
        {
            In(name);
            Check(DesignHost.Store.GetMax(name) > 0, $"{FileResourcesLoader.CRC_FILE} gives it no version");
            // A file without text is read as an empty object, so the checks below find nothing in
            // it instead of failing on null.
            var text = DesignHost.Store.LoadText(name) ?? "{}";
            // By default Json.NET lets the last of two equal keys win without a word; here a
            // repeated key makes the parse throw.
            var file = JObject.Parse(text, new() { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error });

            // A misspelt key would silently read as 0.
            foreach (var type in types[name])
                file.ToObject(type, strict);

            // Looks at any depth of the file. The JSON type decides: true or "1" is reported, as
            // neither is an integer.
            foreach (var flag in file.Descendants().OfType<JProperty>().Where(member => NumericFlags.Contains(member.Name)))
                Check(flag.Value.Type == JTokenType.Integer, $"{flag.Path} must be 1 or 0");

            // Compared as text, so the key "12" agrees with an id of 12 and not with 13. Records
            // that are no objects, or that have no "id", pass.
            foreach (var record in file.Properties())
                Check(record.Value is not JObject body || body["id"] is not { } id || $"{id}" == record.Name,
                    $"{record.Name} has another id");
        }
    }

    // What is refused in a download must hold for the built-in files, or a newer copy of the same data would be forgotten; and they
    // name no id that is missing, even where the game reads none for it.
    [Rule]
    private void KeptForDownloads()
    {
        var check = new DesignFileCheck(name => DesignHost.Store.LoadText(name), strict: true);
        foreach (var name in StaticDataFileName.ALL)
        {
            In(name);
            if (check.FindFault(name) is { } fault)
                Check(false, fault);
        }
    }

    [Rule]
    private void RunSettings()
    {
        In("sett");
        var sett = Data.Settings;
        var stats = Data.PlayerCharacteristics.All.Values.Select(stat => stat.ModelId);
        Check(sett.Group == StaticData.DEFAULT_GRP, "\"grp\" must name the file's own group");
        // The order counts too: 0, 2, 1 is reported.
        Check(sett.AvailableDifficulty.Select(entry => entry.Count).SequenceEqual([0, 1, 2]), "the difficulties must be 0, 1, 2");
        Check(sett.PlayerCharacteristicsStart.Keys.ToHashSet().SetEquals(stats),
            "\"player_char_start\" must list exactly the characteristics");

        // A number left out of the file reads as 0 unless its class sets another default, so these
        // lines catch a missing setting as well as a bad one.
        Positive(sett.CameraSize);
        Positive(sett.PlayerMaxSpeed);
        Positive(sett.PlayerMass);
        Positive(sett.PlayerBulletSpeed);
        Positive(sett.PlayerBounceForce);
        Positive(sett.PlayerBounceTime);
        Positive(sett.PlayerMaxAngleToNormal);
        Positive(sett.PlayerBaseScale);
        Positive(sett.PlayerMaxScale);
        Positive(sett.PlayerAttackInterval);
        Positive(sett.ExpBaseScale);
        Positive(sett.ExpMaxScale);
        Positive(sett.ExpInBlockPrcFromLevel);
        Positive(sett.CritKoef);
        Positive(sett.WaterSpeedFactor);
        Positive(sett.TilesDestroyerLifeK);
        Positive(sett.TilesDestroyerDeltaPlayerMove);
        Positive(sett.TilesDestroyerTime);
        Positive(sett.TilesDestroyerDeltaTilesNear);
        Positive(sett.AbilitiesActiveCount.Count);
        Positive(sett.BossAbilityMaxLevels.Count);
        Positive(sett.ResourcesExp.Count);
    }

    [Rule]
    private void EconomySettings()
    {
        In("sett");
        var sett = Data.Settings;
        Goods(sett.StartItems);
        Goods(sett.ChallengePriceForOneTry);
        // The pattern fails on null too, so a position that does not exist is reported just like
        // one that is no advert.
        Check(sett.EnergyRefillForAd is { IsAd: true }, "\"energy_ad\" must name a shop position for an advert");
        Check(sett.AbilityShuffleForAd is { IsAd: true }, "\"ability_shuffle_ad\" must name a shop position for an advert");
        Positions("energy_buy", sett._energyRefillShopPositionIds);
        Positions("ability_shuffle", sett._abilityShuffleShopPositionIds);
        Positions("revival_price", sett.RevivalData);
        Revivals("common", sett.RevivalDataCommon1, sett.RevivalDataCommon2);
        Revivals("challenge", sett.RevivalDataChallenge1, sett.RevivalDataChallenge2);
        // Count holds the id of a bank product here, not an amount.
        foreach (var position in sett.FirstCrystalsXPositions)
            Found(Data.Bank[position.Count], $"product {position.Count}");
    }

    /// <summary>What the tutorials make a new player do must be possible with what the player starts with.</summary>
    [Rule]
    private void Tutorials()
    {
        In("sett");
        // Stacks of the same item are added up, and an item that is not owned sums to 0 instead of
        // throwing.
        var owned = Data.Settings.StartItems.ToLookup(stack => stack.Item, stack => stack.Count);
        var evolvePrice = Data.Evolve.All.Values.Take(Data.Settings.EvolveTutorMaxStepsCount).Sum(step => step.Money);
        var prices = Data.BankPacks.All.Values.SelectMany(pack => pack.GetShopItem()?.prices ?? []);
        Check(owned[Data.Items.Money1].Sum() >= evolvePrice, "a new player cannot pay the evolve tutorial");
        // One affordable key price among the packs is enough. The key must be of the very item
        // asked for, and the start stacks must cover its count.
        Check(prices.Any(price => price.Item is { IsChestKey: true } && owned[price.Item].Sum() >= price.Count), "a new player has no key");

        In("wave_patterns_new");
        Check(Data.Maps.GetById(1).GetWavePatterns().Any(wave => wave.CommonEquip > 0), "the first map gives no piece to put on");

        In("abilities");
        Check(Data.Abilities.AllAbilities.Any(ability => ability.NeedChapterId >= 3), "no ability opens from chapter 3 on");
    }

    /// <summary>
    /// The length is tested apart, because All is true for an empty list.
    /// </summary>
    private void Positions(string key, ShopItemData[] list) =>
        Check(list.Length > 0 && list.All(entry => entry.ShopItem != null), $"\"{key}\" must list shop positions that exist");

    private void Revivals(string kind, ShopItemData[] sold, ShopItemData[] needed)
    {
        Positions($"{kind}_revival_prices_1", sold);
        Positions($"{kind}_revival_prices_2", needed);
        // Compared place by place: if the needed positions cost 1 and 2 revival items, the sold
        // ones must give 1 and 2 in that order. Only the first price of a needed position counts.
        Check(sold.Select(entry => entry.ShopItem?.Count).SequenceEqual(needed.Select(entry => entry.ShopItem?.prices?[0].Count)),
            $"each {kind} revival must sell as many revival items as it needs");
    }
}
