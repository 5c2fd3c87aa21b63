namespace Borlex.UI;

/// <summary>
/// Takes what the field shows above the interface, a notice or an item that flies off it, away with the level that it was shown
/// in. Lifted out of the level, it would outlive it, and what waits behind the level's last windows would come out over the menu.
/// </summary>
internal sealed class GoesWithLevel : Component
{
    private PlayfieldView _level = null!;
    private Action? _takeAway;

    /// <summary>Binds it to the level that runs, if one does.</summary>
    /// <param name="takeAway">Ends it with the level; by default it is destroyed.</param>
    public static void Bind(SceneObject shown, Action? takeAway = null)
    {
        if (Game.Instance.OrNull()?.PlayfieldView.OrNull() is not { } level)
            return;

        var bound = shown.AddComponent<GoesWithLevel>();
        (bound._level, bound._takeAway) = (level, takeAway);
    }

    protected override void OnUpdate()
    {
        if (_level.Exists())
            return;

        Enabled = false;
        if (_takeAway != null)
            _takeAway();
        else
            SceneObject.Destroy();
    }
}
