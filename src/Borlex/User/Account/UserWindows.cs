namespace Borlex.User;

/// <summary>The ids of the windows and offers that the player has already been shown.</summary>
public sealed class UserWindows
{
    private List<int>? _storedWindows;

    public void Update(List<int>? windows) => _storedWindows = windows ?? _storedWindows;

    public bool WasWindowOpened(int id) => _storedWindows?.Contains(id) == true;
}
