/*
 * Builds the item table from Rows and the two drop tables of the supply crate. Ids come from
 * stacks that the other tables use too, so an item sold or given there needs its row here to be
 * described. Of each stack Items takes only the id, and Table.Of throws if two rows share one.
 * Optional values left null do not appear in the JSON.
 */
namespace Borlex.DesignData;

/// <summary>Every item that is not equipment, and the drop tables.</summary>
internal static class ItemTables
{
    private const int SKIN_SETS = 3;
    private const int SUPPLY_DROP = 1;
    private const int SUPPLY_BONUS_DROP = 2;
    private const string CONTAINER_ICON = "equip_container";

    /// <summary>A container's rank above 100 means the super class.</summary>
    private const int SUPER_RANK = 100 + Curves.FIRST_SUPER_RANK;

    /// <summary>
    /// The chests in ShopTables hand out AnyPiece of ranks 1 to 4, so each of those ranks needs its
    /// container row from this list.
    /// </summary>
    private static readonly int[] ContainerRanks = [1, 2, 3, 4];

    private static IEnumerable<Row> Rows =>
    [
        new(Coins, "Money1"),
        new(Gems, "Money2"),
        new(Exp, "exp"),
        new(Energy, "energy"),
        new(Revival, "revival", InInventory: true),
        new(Heal, "heal"),
        new(NoAds, "noads"),
        new(Shuffle, "shuffle"),
        new(EndlessEnergy, "eternal_energy", "ETERNAL_ENERGY"),
        new(EndlessHour, "eternal_energy_1h", Value: HOUR, Icon: "eternal_energy", TimeItem: "eternal_energy"),
        new(PatrolGold, "patrol_gold", Icon: "Money1"),
        PatrolHours(CoinPouch, 2, "icon_Money1_1"),
        PatrolHours(CoinSack, 8, "icon_Money1_2"),
        PatrolHours(CoinCart, 24, "icon_Money1_3"),
        new(AnyScroll, "scroll"),
        .. Slot.All.Select(slot => new Row(Scroll(slot), $"scroll_{slot.Code}", "SCROLL")),
        new(BlueKey, "blue_chest_key", InInventory: true),
        new(PurpleKey, "purple_chest_key", InInventory: true),
        new(SuperKey, "s_grade_chest_key", InInventory: true),
        new(BlueChest, "chest_blue", "SHOP_CHEST"),
        new(PurpleChest, "chest_purple", "SHOP_CHEST"),
        new(SuperChest, "chest_s_grade", "SHOP_CHEST"),
        new(FeaturedChest, "chest_featured", "SHOP_CHEST"),
        new(Nugget, "nugget"),
        new(LotteryTicket, "lottery_ticket"),
        new(SupplyCrate, "supply_crate", Drop: SUPPLY_DROP),
        Choice(ChooseBetter, "better", 3),
        Choice(ChooseExcellent, "excellent", 4),
        Choice(ChooseEpic, "epic", 7),
        Choice(ChooseSuper, "s", SUPER_RANK),
        .. ContainerRanks.Select(rank => new Row(AnyPiece(rank), $"equip_container_{rank}", "EQUIP_CONTAINER", rank, CONTAINER_ICON)),
        new(AnySuperPiece, "equip_container_s", "EQUIP_CONTAINER", SUPER_RANK, CONTAINER_ICON),
        .. Slot.All.Select(slot => new Row(GoodPiece(slot), $"{slot.Code}_container_2", $"{slot.Type}_CONTAINER", 2, CONTAINER_ICON)),
        .. Enumerable.Range(1, SKIN_SETS).SelectMany(set => Enum.GetValues<SkinPart>().Select(part => SkinRow(set, part))),
    ];

    /// <summary>
    /// Here inv is either true or absent, never false, because InInventory is left null unless a
    /// row sets it.
    /// </summary>
    public static Table Items() => Table.Of(Rows, row => row.Item.Id, row => new
    {
        id = row.Item.Id,
        code = row.Code,
        type = row.Type,
        val = row.Value,
        icon = row.Icon,
        time_item = row.TimeItem,
        drop = row.Drop,
        inv = row.InInventory,
    });

    /// <summary>
    /// The first table points to the second by its id, as drops:2, so the constant serves as both
    /// key and target. Its entries are not alternatives and their percents total 250; the second
    /// picks one of its entries, and there 55 + 30 + 10 + 5 make 100.
    /// </summary>
    public static Table Drops() => new()
    {
        [SUPPLY_DROP] = DropTable(oneOf: false, Entry(CoinPouch, 100), Entry(AnyScroll * 3, 100), new($"drops:{SUPPLY_BONUS_DROP}", 1, 50)),
        [SUPPLY_BONUS_DROP] = DropTable(oneOf: true, Entry(Gems * 15, 55), Entry(BlueKey, 30), Entry(Revival, 10), Entry(AnyPiece(2), 5)),
    };

    /// <summary>
    /// Code and value come from the same hours, so 8 gives patrol_gold_8h and 8 * HOUR. TimeItem
    /// repeats the code of the PatrolGold row and must change with it.
    /// </summary>
    private static Row PatrolHours(Stack item, int hours, string icon) =>
        new(item, $"patrol_gold_{hours}h", Value: hours * HOUR, Icon: icon, TimeItem: "patrol_gold");

    private static Row Choice(Stack item, string name, int rank) =>
        new(item, $"choose_equip_{name}", "CHOOSE_CHEST", rank, InInventory: true);

    /// <summary>
    /// Set 2 with Head gives the code skin_2_head, the type SKIN_HEAD and the value 2. The enum's
    /// member names end up in the file, so renaming one changes the data.
    /// </summary>
    private static Row SkinRow(int set, SkinPart part) =>
        new(Skin(set, part), $"skin_{set}_{part}".ToLowerInvariant(), $"SKIN_{part}".ToUpperInvariant(), set);

    private static DropEntry Entry(Stack stack, int percent) => new($"items:{stack.Id}", stack.Count, percent);

    /// <summary>
    /// The three tables run in parallel and share the keys 1, 2, 3: the third entry of the supply
    /// drop is drops:2 in it, 1 in cnt and 50 in prc. Building all of them from one array keeps
    /// them aligned.
    /// </summary>
    private static object DropTable(bool oneOf, params DropEntry[] entries) => new
    {
        it = Table.Numbered(entries, (_, entry) => entry.Target),
        cnt = Table.Numbered(entries, (_, entry) => entry.Count),
        prc = Table.Numbered(entries, (_, entry) => entry.Percent),
        condition = oneOf ? 1 : 0,
    };

    private sealed record DropEntry(string Target, int Count, int Percent);

    private sealed record Row(
        Stack Item, string Code, string? Type = null, int? Value = null, string? Icon = null,
        string? TimeItem = null, int? Drop = null, bool? InInventory = null);
}
