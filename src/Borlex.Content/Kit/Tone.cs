namespace Borlex.Content;

/// <summary>The colour of a button, a ribbon, a bar or a tag, chosen by its meaning.</summary>
public enum Tone
{
    /// <summary>The main action, and money.</summary>
    Amber,

    /// <summary>Claim, confirm, life.</summary>
    Green,

    /// <summary>Second actions, experience, adverts.</summary>
    Blue,

    /// <summary>Danger and badges.</summary>
    Red,

    /// <summary>Rare things.</summary>
    Violet,

    /// <summary>Chrome.</summary>
    Slate,
}
