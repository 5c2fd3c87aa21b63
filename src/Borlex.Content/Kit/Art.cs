namespace Borlex.Content;

/// <summary>The kit's pictures.</summary>
public static class Art
{
    /// <summary>The backdrop of a page that fills the screen.</summary>
    public static Sprite Page => At("UI/Surfaces/Page");

    public static Sprite At(string path) => Assets.Picture(path);

    public static Sprite Icon(string name) => At($"UI/Icons/{name}");

    /// <summary>A white shape to tint.</summary>
    public static Sprite Shape(string name) => At($"UI/Shapes/{name}");

    public static Sprite Button(Tone tone) => At($"UI/Buttons/{tone}");

    public static Sprite Of(Surface surface) => At($"UI/Surfaces/{surface}");

    public static Sprite Of(Rarity rarity) => At($"UI/Slots/{rarity}");

    /// <summary>A small round plate in the colour of a rarity.</summary>
    public static Sprite Gem(Rarity rarity) => At($"UI/Gems/{rarity}");

    /// <summary>The ranks of equipment at which each frame begins.</summary>
    public static IReadOnlyList<(int Rank, Rarity Rarity)> RarityRanks { get; } =
        [(1, Rarity.Common), (2, Rarity.Uncommon), (3, Rarity.Rare), (4, Rarity.Epic), (7, Rarity.Legendary), (11, Rarity.Mythic)];

    public static Rarity RarityOf(int rank) => RarityRanks.Last(step => step.Rank <= Math.Max(rank, 1)).Rarity;
}
