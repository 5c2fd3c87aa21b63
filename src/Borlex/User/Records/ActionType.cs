namespace Borlex.User;

/// <summary>What a pending offer action does.</summary>
public enum ActionType
{
    Unknown = 0,
    Reward = 1,
}
