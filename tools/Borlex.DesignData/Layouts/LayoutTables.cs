using static Borlex.DesignData.Shapes;

namespace Borlex.DesignData;

/// <summary>The ground of each chapter and challenge: a biome's tiles, the rocks that all share, and the features of its own.</summary>
internal static class LayoutTables
{
    private const int BLOCK_SIZE = 32;
    private const int GROUND_VARIANTS = 3;
    private const char GROUND = '#';
    private const char EMPTY = '.';

    /// <summary>The floor picture of the rift's crystal heart, which no biome shares.</summary>
    private const int RIFT_CORE_BACK = 11;

    /// <summary>
    /// The template of each letter; "{0}" is the biome. A tile's id follows from its place here, and saved levels hold it.
    /// </summary>
    private static readonly OrderedDictionary<char, string> Legend = new()
    {
        ['1'] = "{0}/Ground1",
        ['2'] = "{0}/Ground2",
        ['3'] = "{0}/Ground3",
        ['X'] = "{0}/Hard",
        ['*'] = "{0}/Crystals",
        ['$'] = "{0}/Coins",
        ['E'] = "{0}/Electro",
        ['R'] = "{0}/Radiation",
        ['V'] = "{0}/Virus",
        ['T'] = "Tnt",
        ['i'] = "Ice",
        ['s'] = "Sand",
        ['w'] = "Water",
        ['l'] = "Lava",
        ['o'] = "Ooze",
        ['='] = "Wires",
        ['v'] = "Vent",
        ['f'] = "FireVent",
    };

    private static readonly Layout[] All =
    [
        new(1, Biome.Earth, [new(MASSIFS, 2)]),
        new(2, Biome.Crystal, [new(GEODES, 2), new(POWDER_KEGS, 3)]),
        new(3, Biome.Fungal, [new(SPORE_BEDS, 5), new(POWDER_KEGS, 1)]),
        new(4, Biome.Flooded, [new(LAKES, 5), new(POWDER_KEGS, 1)]),
        new(5, Biome.Ice, [new(RINKS, 6)]),
        new(6, Biome.Sand, [new(DRIFTS, 5), new(POWDER_KEGS, 2)]),
        new(7, Biome.Machine, [new(WORKS, 7)]),
        new(8, Biome.Toxic, [new(DRAINS, 6)]),
        new(9, Biome.Magma, [new(LAVA_FLOWS, 6), new(POWDER_KEGS, 2)]),
        new(10, Biome.Void, [new(FURNACES, 5), new(LAVA_FLOWS, 2)]),
        new(1000, Biome.Magma, [new(POWDER_KEGS, 2)]),
        new(1001, Biome.Void, [new(GEODES, 2)]),
        new(1002, Biome.Crystal, [new(GEODES, 3)]) { Back = RIFT_CORE_BACK },
    ];

    /// <summary>The number is that of the biome's floor and border pictures.</summary>
    private enum Biome
    {
        Earth = 1, Crystal, Fungal, Flooded, Ice, Sand, Machine, Toxic, Magma, Void,
    }

    public static Table Layouts() => Table.Of(All, layout => layout.Id, Write);

    private static Table Write(Layout layout)
    {
        // Each pattern needs free room, so the large ones go first and the small ones fill the gaps.
        Group[] groups = [new(MASSIFS, 3), .. layout.Features, new(ROCKS, 6), new(BOULDERS, 7), new(PEBBLES, 5)];
        var letters = Legend.Keys.Where(letter => char.IsDigit(letter) || groups.Any(group => group.Sheet.Contains(letter)));
        return new Table
        {
            ["id"] = layout.Id,
            ["w"] = 2 * BLOCK_SIZE,
            ["h"] = 2 * BLOCK_SIZE,
            ["pw"] = BLOCK_SIZE,
            ["ph"] = BLOCK_SIZE,
            ["bid"] = layout.Back ?? (int)layout.Biome,
            ["bdid"] = (int)layout.Biome,
            ["dict"] = Table.Of(letters, letter => IdOf(letter), letter => "Tiles/" + Legend[letter].Replace("{0}", $"{layout.Biome}")),
            ["g"] = groups.Select(Write).ToList(),
        };
    }

    // A sheet that has enough patterns is drawn from without repeats.
    private static object Write(Group group)
    {
        var patterns = Patterns(group.Sheet).Select(rows => new { s = 1, g = Grid(rows) }).ToList();
        return new { cnt = group.Count, u = group.Count <= patterns.Count ? 1 : 0, p = patterns };
    }

    private static IEnumerable<string[]> Patterns(string sheet)
    {
        var lines = sheet.Split('\n').Select(line => line.Split('|', StringSplitOptions.TrimEntries)).ToList();
        return lines[0].Select((_, index) => lines.Select(line => line[index]).ToArray());
    }

    /// <summary>Columns, each from the bottom up.</summary>
    private static IEnumerable<IEnumerable<object?>> Grid(string[] rows) =>
        rows[0].Select((_, x) => Enumerable.Reverse(rows).Select((row, y) => row[x] switch
        {
            EMPTY => null,
            GROUND => new { id = 1 + (x * x + 5 * y + x * y / 2) % GROUND_VARIANTS },
            var letter => (object)new { id = IdOf(letter) },
        }));

    private static int IdOf(char letter) => Legend.IndexOf(letter) + 1;

    /// <summary>How many patterns of a sheet each block gets, as far as they fit.</summary>
    private sealed record Group(string Sheet, int Count);

    /// <param name="Back">The floor picture, when it is not the biome's own.</param>
    private sealed record Layout(int Id, Biome Biome, Group[] Features)
    {
        public int? Back { get; init; }
    }
}
