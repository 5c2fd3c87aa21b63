/*
 * Shows a map's picture and resistance, with a sparkle when it is selected. Init has to come
 * before SetSelected, which reads the stored Map; a null map gets the coming-soon picture,
 * ungreyed and without a resistance.
 */
namespace Borlex.UI;

/// <summary>The picture of a map, grey while it is locked, with the element that it resists.</summary>
public sealed class LocationSelectItemView : Component
{
    private const string COMING_SOON = "img/location_icons/pic_coming_soon";

    [Authored] internal Image _icon = null!;
    [Authored] internal ParticleSystem _sparkle = null!;
    [Authored] internal Image? _resistIcon;

    public Map? Map { get; private set; }

    public void Init(Map? map)
    {
        Map = map;
        var resist = map == null ? null : Game.BaseTemplates.EquipmentResist.GetValueOrDefault(map.ResistType);
        // The icon's parent is switched, so whatever surrounds the icon hides with it.
        _resistIcon?.SceneObject.Parent?.SetActive(resist != null);
        _resistIcon?.Sprite = resist;
        IconPlacer.LoadFromAssets(_icon, map?.IconPath ?? COMING_SOON);
        _icon.SceneObject.SetEnabled(map?.IsAllow ?? true);
    }

    public void SetSelected(bool selected)
    {
        // A locked or missing map never sparkles, even when selected.
        if (selected && Map is { IsAllow: true })
        {
            _sparkle.SetActive(true);
            _sparkle.Play();
        }
        else
        {
            _sparkle.Stop();
        }
    }

    protected override void OnCreate() => _sparkle.SetActive(false);

    /// <summary>
    /// Drops leftover particles, so they do not reappear when the card is enabled again.
    /// </summary>
    protected override void OnDisable() => _sparkle.Clear();
}
