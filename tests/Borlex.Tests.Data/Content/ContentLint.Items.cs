/*
 * Checks items, drop tables, equipment and the abilities of equipment. The rules go through a
 * table with Each and follow its links: to texts and pictures, to templates, and to other records
 * such as base items, level tables and merge results. Shown holds the checks that plain items and
 * equipment have in common. Items leaves equipment out, since Equipment looks at those pieces with
 * stricter demands.
 */
namespace Borlex.Tests.Data;

public sealed partial class ContentLint
{
    private static readonly string[] RequiredItems =
    [
        Item.MONEY1, Item.MONEY2, Item.EXP, Item.ENERGY, Item.ETERNAL_ENERGY, Item.REVIVAL, Item.SCROLL, Item.HEAL, Item.NOADS,
        Item.BLUE_CHEST_KEY, Item.PURPLE_CHEST_KEY, Item.KUNAI,
    ];

    /// <summary>
    /// The last part of a skin's template path, by item type: a SKIN_HEAD item of value 3 needs
    /// PlayerSkins/skin_3/hat.
    /// </summary>
    private static readonly Dictionary<ItemType, string> SkinParts = new()
    {
        [ItemType.SKIN_HEAD] = "hat",
        [ItemType.SKIN_BODY] = "body",
        [ItemType.SKIN_ACC] = "acc",
    };

    [Rule]
    private void Items()
    {
        foreach (var item in Each("items", Data.Items.All.Where(entry => !entry.Value.IsEquipment)))
        {
            Shown(item);
            Check(!item.HasTimeItem || item.TimeItem != null, $"there is no item \"{item.TimeItemId}\"");
            // A drop id of 0 means that the item has no table; any other number must lead to one.
            Check(item._dropId == 0 || item.Drop != null, $"there is no drop table {item._dropId}");
            Check(!item.IsShopChest || Data.Shop.chests.ContainsKey(item.ModelId), "the chest has no rewards");
            // The value of such a container packs class and rank into one number: rank 3 of the
            // class numbered 2 is 3 + 100 * 2 = 203. A value that matches no piece would leave
            // nothing to give.
            if (item.IsEquipmentContainer || item.IsChooseContainer)
                Check(Data.Items.Equipment.Any(piece => piece.Rank + 100 * (int)piece.Class == item.Value), "no equipment has its rank");

            if (SkinParts.TryGetValue(item.Type, out var part))
            {
                Text($"skin_set_{item.Value}");
                Text($"skin_set_{item.Value}_desc");
                Template($"PlayerSkins/skin_{item.Value}/{part}");
            }
        }

        var codes = Data.Items.All.Values.ToLookup(item => item.ModelId);
        // The union brings in required codes that no item has. Their group in the lookup is empty,
        // so they count 0 and are reported, as is a code that two items share.
        foreach (var code in RequiredItems.Union(codes.Select(same => same.Key)))
            Check(codes[code].Count() == 1, $"there must be exactly one item \"{code}\"");

        Found(Data.Items.GetEquipmentContainer(ItemType.EQUIP_CONTAINER, 1), "container of rank 1");
    }

    [Rule]
    private void Drops()
    {
        foreach (var drop in Each("drops", Data.Drops._allDropsById))
        {
            foreach (var entry in drop.DropItems)
                Check(entry.Item != null || entry.Drop != null, $"there is no item {entry._item} or drop table {entry._drop}");

            Check(!Reaches(drop, drop, []), "the table contains itself");
        }

        // Searches the nested tables depth first for a way back to the target. The seen set ends
        // the search on loops that miss the target: with A > B > C > B, the search from A stops at
        // the second B and finds nothing, while those from B and C report the loop.
        static bool Reaches(Drop from, Drop target, HashSet<Drop> seen) => from.DropItems.Select(entry => entry.Drop).OfType<Drop>()
            .Any(nested => nested == target || (seen.Add(nested) && Reaches(nested, target, seen)));
    }

    [Rule]
    private void Equipment()
    {
        var pieces = Data.Items.Equipment;
        // ToDictionary throws when two pieces have the same id.
        foreach (var piece in Each("equipment", pieces.ToDictionary(piece => piece.Id)))
        {
            Shown(piece);
            Picture(piece.TypeIconPath);
            // With no base item the first comparison is already false, so the class is not read
            // from null.
            Check(piece.BaseItem?.Type == piece.Type && piece.BaseItem.Class == piece.Class, "its base item is missing or of another kind");
            Check(piece.Abilities.All(ability => ability != null), "one of its abilities does not exist");
            Check(piece.BaseCharacteristic != null && Data.Equipment.GetTypeAssocData(piece.Type)?.UpgradeItem is { IsScroll: true },
                "types.json gives its slot no characteristic or no scroll");

            var levels = LevelsOf(piece);
            Check(levels.Count > 0, "it has no level table");
            foreach (var rule in Data.Equipment.GetAllMergeDatas(piece) ?? [])
            {
                var result = Data.Items.GetEquipment(piece.BaseItem, rule.ResultRank);
                if (Found(result, $"rank {rule.ResultRank} to merge into"))
                    Check(Prices(LevelsOf(result)).Take(levels.Count).SequenceEqual(Prices(levels)), "a merge changes its level prices");
            }

            if (piece.Type != ItemType.WEAPON)
                continue;

            Picture(piece.AbilityIconPath + "_ult");
            Template($"PlayerSkins/weapon/{piece.BaseItem?.ModelId}");
            Check(Data.Abilities.All.Values.Any(ability => ability is IWeaponAbility weapon && weapon.BaseItem == piece.BaseItem
                && ability.NeedChapterId == 1), "no run ability fires this weapon from chapter 1 on");
        }

        // A missing ability adds only a null here, which matches no kind; the loop above has
        // already reported it.
        var used = pieces.SelectMany(piece => piece.Abilities).Select(ability => ability?.Type);
        foreach (var kind in EquipmentAbilityClassType.Kinds.Keys.Except(used))
            Check(false, $"no piece has an ability of kind \"{kind}\"");

        // A missing table becomes an empty list, so the count check reports it and the price
        // comparison need not handle null.
        static List<EquipmentLevel> LevelsOf(StaticEquipmentItem piece) =>
            Data.Equipment.GetLevelsByTypeAndRank(piece.Type, piece.Rank, piece.Class) ?? [];

        static IEnumerable<(int, int)> Prices(List<EquipmentLevel> levels) => levels.Select(level => (level.Money, level.Scroll));
    }

    [Rule]
    private void EquipmentAbilities()
    {
        foreach (var ability in Each("eq_abilities", Data.Equipment.AllAbilities.ToDictionary(ability => ability.Id)))
        {
            Check(EquipmentAbilityClassType.Kinds.ContainsKey(ability.Type), $"there is no kind \"{ability.Type}\"");
            Text($"eq_{ability.Type}");
            // The number of arguments goes along, so that the text is checked against the values
            // it will be given.
            Text(ability.GetKey(isShort: false), ability.DescArguments.Length);
            Text(ability.GetKey(isShort: true), ability.DescArguments.Length);
            if (ability.HintSound != null)
                Sound($"sound/sfx/announcer/{ability.HintSound}");
        }
    }

    private void Shown(Item item)
    {
        Text(item.NameLocaleKey);
        Text(item.DescLocaleKey);
        Picture(item.IconPath);
    }
}
