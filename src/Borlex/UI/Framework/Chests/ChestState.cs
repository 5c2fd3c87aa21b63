namespace Borlex.UI;

/// <summary>How a reward chest is drawn.</summary>
public enum ChestState
{
    Closed,
    Ready,
    Opened,
}
