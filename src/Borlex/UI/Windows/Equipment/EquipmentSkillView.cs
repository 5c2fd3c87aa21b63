namespace Borlex.UI;

/// <summary>One skill of an equipment family, ticked or locked, in the colour of the rank that brings it.</summary>
public sealed class EquipmentSkillView : Component
{
    [Authored] internal Image _background = null!;
    [Authored] internal Image _iconCheck = null!;
    [Authored] internal Image _iconLock = null!;
    [Authored] internal TextLabel _text = null!;
    /// <summary>By rank; the last one serves every other rank.</summary>
    [Authored] internal OrderedDictionary<int, Set> _sets = [];
    [Authored] internal Color _equippedColor = Color.White;
    [Authored] internal Material? _equippedMaterial;

    public void Init(int rank, string text, bool isActive)
    {
        var set = _sets.GetValueOrDefault(rank) ?? _sets.Values.Last();
        _text.Text = text;
        _background.Sprite = isActive ? set.backgroundEquipped : set.backgroundUnequipped;
        if (isActive)
            (_text.Color, _text.Material, _iconCheck.Color) = (_equippedColor, _equippedMaterial, set.checkColor);
        else
            _iconLock.Color = set.lockColor;
        _iconCheck.SetActive(isActive);
        _iconLock.SetActive(!isActive);
        Layout.Rebuild(UiRect);
    }

    /// <summary>The look of the skills of one rank.</summary>
    public sealed record Set(Sprite backgroundEquipped, Sprite backgroundUnequipped)
    {
        public Color checkColor { get; init; } = Color.White;

        public Color lockColor { get; init; } = Color.White;
    }
}
