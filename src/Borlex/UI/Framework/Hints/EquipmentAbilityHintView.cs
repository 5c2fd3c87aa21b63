/*
 * Init fills in the text, its colour and the icon, while OnStart hands the object to
 * TopLayerNotice together with the destroy time and the way to place it.
 */
namespace Borlex.UI;

/// <summary>Names the equipment ability that has just worked, at the player's place, and floats away.</summary>
public sealed class EquipmentAbilityHintView : Component
{
    [Authored] internal UiRect _rect = null!;
    [Authored] internal Image _image = null!;
    [Authored] internal TextLabel _text = null!;
    [Authored] internal float _destroyTime;
    [Authored] internal Dictionary<int, Color> _rankColors = [];
    [Authored] internal bool _tweenAnimations = true;

    public void Init(string text, StaticEquipmentItem equipmentItem)
    {
        _text.Text = text;
        // A rank without an entry keeps the colour the label already has.
        _text.Color = _rankColors.GetValueOrDefault(equipmentItem.Rank, _text.Color);
        IconPlacer.LoadFromAssets(_image, equipmentItem.IconPath);
    }

    protected override void OnStart() =>
        TopLayerNotice.Announce(SceneObject, _rect, _text, _tweenAnimations, _destroyTime, FieldNotice.OverVehicle);
}
