namespace Borlex.UI;

/// <summary>A place that flying rewards land on.</summary>
public interface IItemDropAnimated
{
    void OnItemDropArrival();

    /// <summary>The world point that the items fly to.</summary>
    Vector2 GetPositionGlobal();
}
