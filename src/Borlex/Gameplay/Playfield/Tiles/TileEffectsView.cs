/*
 * Each update destroys the shown copy before instantiating the new element's template, so no two
 * elements show together.
 */
namespace Borlex.Gameplay;

/// <summary>Shows the element that lies on a tile.</summary>
public sealed class TileEffectsView : Component
{
    [Authored] internal Dictionary<EquipmentAbilityType, SceneObject> _effectTemplates = [];

    private SceneObject? _effectView;

    public void UpdateVisual(TileEffectData? effect)
    {
        _effectView.OrNull()?.Destroy();
        // No effect, or one without a template, shows nothing.
        _effectView = effect == null ? null : _effectTemplates.GetValueOrDefault(effect.Type)?.Instantiate(SceneObject);
        _effectView?.SetActive(true);
    }
}
