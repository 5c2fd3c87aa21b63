namespace Borlex.Content;

/// <summary>The colours of the interface. The pictures under <c>content/UI</c> are painted in the same ones.</summary>
public static class Palette
{
    public static readonly Color Outline = Color.Hex(0x1b1326);
    public static readonly Color Night = Color.Hex(0x1e1636);
    public static readonly Color Panel = Color.Hex(0x3b3266);
    public static readonly Color Slate = Color.Hex(0x4d4477);
    public static readonly Color Paper = Color.Hex(0xfff6e0);
    public static readonly Color Shade = Color.Hex(0x120a24, 0.78f);

    /// <summary>The floor of a well.</summary>
    public static readonly Color Hollow = Color.Hex(0x251c45);

    public static readonly Color Amber = Color.Hex(0xffab1f);
    public static readonly Color Green = Color.Hex(0x4fc23a);
    public static readonly Color Blue = Color.Hex(0x2f96f0);
    public static readonly Color Red = Color.Hex(0xee4545);
    public static readonly Color Violet = Color.Hex(0xa24df0);

    // The same meanings, light enough for text on a dark ground.
    public static readonly Color Gold = Color.Hex(0xffd84a);
    public static readonly Color Lime = Color.Hex(0x9be854);
    public static readonly Color Sky = Color.Hex(0x6cd0ff);
    public static readonly Color Coral = Color.Hex(0xff8a70);
    public static readonly Color Lilac = Color.Hex(0xd391ff);

    // Text on dark grounds, and on paper.
    public static readonly Color Text = Color.Hex(0xece6ff);
    public static readonly Color Muted = Color.Hex(0xb3a9dc);
    public static readonly Color Ink = Color.Hex(0x3a2a40);
    public static readonly Color SoftInk = Color.Hex(0x6d5660);

    /// <summary>For text on a dark ground.</summary>
    public static Color Of(Rarity rarity) => rarity switch
    {
        Rarity.Uncommon => Lime,
        Rarity.Rare => Sky,
        Rarity.Epic => Lilac,
        Rarity.Legendary => Gold,
        Rarity.Mythic => Coral,
        _ => Color.White,
    };
}
