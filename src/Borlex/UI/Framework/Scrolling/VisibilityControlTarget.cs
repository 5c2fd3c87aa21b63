namespace Borlex.UI;

/// <summary>Something that a <see cref="VisibilityController"/> watches.</summary>
public interface VisibilityControlTarget
{
    UiRect Transform { get; }

    /// <summary>What the target last considered itself.</summary>
    bool IsVisible();

    void OnVisible();

    void OnInvisible();
}
