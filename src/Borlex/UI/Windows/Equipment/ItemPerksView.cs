/*
 * Collects the perks among a piece's possible abilities and lays them out in rows, one per entry
 * of UnlockRanks. The first perk supplies the title and icon for the whole view. The piece's rank
 * decides whether a row is lit, while its text shows the sum of the perks up to that row.
 */
namespace Borlex.UI;

/// <summary>The resistance of a piece, with the total that each rarity brings it to.</summary>
public sealed class ItemPerksView : Component
{
    /// <summary>
    /// The rank from which each row is lit: a piece of rank 4 lights the first three rows, and
    /// those of 7 and 11 take the disabled colours.
    /// </summary>
    private static readonly int[] UnlockRanks = [2, 3, 4, 7, 11];

    [Authored] internal TextLabel _title = null!;
    [Authored] internal Image _resistIcon = null!;
    [Authored] internal Color[] _colorsEnable = [];
    [Authored] internal Color[] _colorsDisable = [];
    [Authored] internal Image[] _backs = [];
    [Authored] internal TextLabel[] _texts = [];
    [Authored] internal Material? _disableFontMaterial;
    [Authored] internal Color _disableFontColor;
    [Authored] internal Material? _enableFontMaterial;
    [Authored] internal Color _enableFontColor;

    public static int GetRankByIndex(int index) => UnlockRanks.ElementAtOrDefault(index);

    /// <summary>The view is hidden for a piece without perks.</summary>
    public void Init(EquipmentItem piece)
    {
        var perks = piece.GetAllPossibleAbilities().Select(entry => entry.Ability).OfType<EquipmentAbilityPerk>().ToList();
        SceneObject.SetActive(perks.Count > 0);
        if (perks is not [var first, ..])
            return;

        // An unknown name leaves the element at its default.
        Enum.TryParse<EquipmentAbilityType>(first.Type.ToUpperInvariant(), out var element);
        _resistIcon.Sprite = Game.BaseTemplates.EquipmentResist.GetValueOrDefault(element);
        _title.Text = first.Name;
        var sum = 0f;
        for (var row = 0; row < UnlockRanks.Length; row++)
        {
            (_texts[row].Material, _texts[row].Color, _backs[row].Color) = piece.Item.Rank < GetRankByIndex(row)
                ? (_disableFontMaterial, _disableFontColor, _colorsDisable[row])
                : (_enableFontMaterial, _enableFontColor, _colorsEnable[row]);
            if (row >= perks.Count)
                break;
            // Values of 5, 5 and 10 show as 5, 10 and 20.
            sum += perks[row].Value;
            _texts[row].Text = perks[row].GetValueStr(sum);
        }
    }
}
