/*
 * Shows the icon of a look and turns the frame on only when the look has an item.
 */
namespace Borlex.UI;

/// <summary>The picture of one look of one slot.</summary>
public sealed class SkinItemView : Component
{
    [Authored] internal ItemCountView _itemView = null!;
    [Authored] internal Image _frame = null!;

    public PlayerSkinItem? Skin { get; private set; }

    public static string GetSkinIconPath(string name) => "img/skins/" + name;

    public void Init(PlayerSkinItem skin)
    {
        Skin = skin;
        // Without an item, a slot type printed as Head gives img/skins/default_head.
        _itemView.icon.LoadFromAssets(skin.Item?.IconPath ?? GetSkinIconPath($"default_{skin.SlotType}".ToLowerInvariant()));
        _frame.SetActive(skin.Item != null);
    }
}
