namespace Borlex.UI;

/// <summary>A look in the list of the skins window, dimmed while the player does not own it.</summary>
public sealed class SelectableSkinItemView : Component
{
    [Authored] internal SkinItemView _skinView = null!;
    [Authored] internal SceneObject _selectView = null!;
    [Authored] internal Graphic[] _tintGraphics = [];
    [Authored] internal Color _tintColor = Color.Grey;

    private bool isSelected;

    public PlayerSkinItem? Skin => _skinView.Skin;

    public void Init(PlayerSkinItem skin)
    {
        _skinView.Init(skin);
        UpdateVisual();
    }

    public void SetSelected(bool selected)
    {
        isSelected = selected;
        UpdateVisual();
    }

    private void UpdateVisual()
    {
        foreach (var graphic in _tintGraphics)
            graphic.Color = Skin is { IsAvailable: true } ? Color.White : _tintColor;
        _selectView.SetActive(isSelected);
    }
}
