namespace Borlex.UI;

/// <summary>Tints the graphics under an object, and gives them their own colours back.</summary>
public sealed class Dimmer
{
    private readonly Dictionary<Graphic, Color> _ownColors = [];

    /// <param name="tint">None for the graphics' own colours.</param>
    public void Apply(SceneObject root, Color? tint)
    {
        foreach (var graphic in root.GetComponentsInChildren<Graphic>(includeInactive: true))
        {
            _ownColors.TryAdd(graphic, graphic.Color);
            graphic.Color = (_ownColors[graphic] * (tint ?? Color.White)).WithAlpha(graphic.Color.A);
        }
    }
}
