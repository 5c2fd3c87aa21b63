namespace Borlex.UI;

/// <summary>A marker at the screen's edge that points at something beyond it.</summary>
public sealed class ScreenSpaceArrow : Component
{
    [Authored] internal UiRect _arrow = null!;

    public void SetDirection(Vector2 direction) => _arrow.Up = direction;
}
