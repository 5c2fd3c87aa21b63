/*
 * Holds the drawings from which LayoutTables builds the ground. Its Patterns method cuts a sheet
 * into lines and each line at the bars, so a pattern is the same column taken from every line.
 * Grid then turns the rows upside down and reads them as columns from the bottom. The sheet's
 * first line fixes the number of patterns and a pattern's top row fixes its width, so later lines
 * need as many bars and later rows as many characters, padded with dots, or the lookup throws. A
 * letter missing from the legend would get id 0.
 */
namespace Borlex.DesignData;

/// <summary>
/// The patterns that the ground is made of, as they look on the screen. Each string is a sheet of patterns side by side,
/// parted by bars. A dot is an empty cell; <see cref="LayoutTables"/> has the legend.
/// </summary>
internal static class Shapes
{
    public const string MASSIFS = """
        ..#####... | .####..###. | ..####.. | #####....
        .###*####. | ######X#### | .##XX##. | ##*###...
        ####**##X. | ##$###XX##. | ###X#### | ###$###..
        ##X#####X# | .####.####. | #*####$# | .#X######
        #XX###$### | ..###..#*## | #**##### | .#XX##**#
        .######### | ..##*...### | ####..## | ..#######
        ..###..##. | ...##....#. | .##....# | ....###..
        """;

    /// <summary>
    /// Five patterns serve the 6 that each layout asks for, so u is 0 and they may repeat; a sixth
    /// pattern would turn u to 1. The bottom row of the first, .###., has y 0 and becomes null, 2,
    /// 2, 1, null.
    /// </summary>
    public const string ROCKS = """
        .###. | ####.. | .##.. | ##..## | .XX#.
        ##*## | #$###. | ##X#. | ###### | #X###
        ##### | .##X## | ##X## | #*##$# | ###*#
        .###. | ...### | .#### | .####. | ..###
        """;

    public const string BOULDERS = """
        ##. | .## | X#. | ### | .#.
        #*# | ### | ### | #$# | ###
        .## | ##. | .#. | ..# | .##
        """;

    public const string PEBBLES = """
        ## | #. | X# | ##
        ## | ## | ## | .#
        """;

    public const string POWDER_KEGS = """
        .###. | ##*## | .#X#.
        #*T## | #T#T# | ##T$#
        .###. | ##$## | .###.
        """;

    /// <summary>
    /// With two patterns, layout 2 asks for 2 and gets u 1, while layout 1002 asks for 3 and gets u
    /// 0.
    /// </summary>
    public const string GEODES = """
        .XX#XX. | ..###..
        X##*##X | .#*#*#.
        ##*T*## | ###X###
        X#####X | .#$#*#.
        .XX#XX. | ..###..
        """;

    public const string SPORE_BEDS = """
        .oo.. | ##V#. | .oo#
        oooo# | #*### | ooV#
        .oo#V | .#V#o | o#*#
        ...#* | ...oo | .##.
        """;

    public const string LAKES = """
        ..wwww.. | .www... | ww...
        .wwwwww. | wwwww.. | wwww.
        www#*www | ww#wwww | .wwww
        wwww#ww. | .wwww$w | ..www
        .wwwww.. | ...wwww | ...w.
        """;

    public const string RINKS = """
        .iiiiii. | ..iiii. | iii..
        iiiiiiii | iiiiiii | iiii.
        iiiX*iii | iii#iii | iiiii
        iiiiiiii | .iiiiii | .iiii
        .iiiii.. | ..iii.. | ..ii.
        """;

    public const string DRIFTS = """
        ..ssss.. | sss.... | XX#XX
        .ssssss. | sssss.. | Xs$sX
        sss$#sss | .ssssss | #s*s#
        .sssssss | ..ss#ss | Xs$sX
        ...sss.. | ....ss. | XX#XX
        """;

    public const string WORKS = """
        X====X | #E#.. | XX#XX | ===
        #....# | #*=== | E$T$E | ...
        E*##*E | #E#.. | XX#XX | ===
        """;

    public const string DRAINS = """
        v...v | #R#oo | X.v.X | .ooo.
        .#R#. | #*#oo | ..... | ooRoo
        .#*#. | #$R.o | v.*.v | oo*#o
        v...v | .##.. | X...X | .oo..
        """;

    public const string LAVA_FLOWS = """
        ll..... | .lll. | ##l##
        llll... | ll*ll | #*l$#
        .#llll# | ll#l. | .lll.
        .#*#lll | .l#.. | ll.ll
        """;

    public const string FURNACES = """
        f.X.f | .f.f. | XlllX
        .#*#. | #R#E# | #l*l#
        X#T#X | #*#*# | f###f
        f...f | .f.f. | ..V..
        """;
}
