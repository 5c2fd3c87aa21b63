namespace Borlex.Engine;

/// <summary>A component that must know when its object moves to another layer.</summary>
internal interface ILayerListener
{
    void OnLayerChanged();
}
