namespace Borlex.UI;

// TODO: the game's button.
public partial class BasicButton : Component
{
    public void SetOnClick(Action? action) { }

    public void SetSound(Action? action) { }
}
