namespace Borlex.Engine;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    private Toggle? _chosen;

    /// <summary>A click on the toggle that is on switches it off.</summary>
    [Authored] public bool AllowSwitchOff { get; set; }

    internal void Choose(Toggle toggle)
    {
        var previous = _chosen;
        _chosen = toggle;
        if (previous != toggle && previous.Exists() && previous.Group == this)
            previous.IsOn = false;
    }
}
