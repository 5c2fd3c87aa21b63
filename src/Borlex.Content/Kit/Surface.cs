namespace Borlex.Content;

/// <summary>What a block of a window is drawn on. Text on the last four is dark by itself.</summary>
public enum Surface
{
    /// <summary>The body of a window.</summary>
    Panel,

    /// <summary>A dark hollow, for lists and groups of items.</summary>
    Well,

    /// <summary>A raised slate row.</summary>
    Plate,

    /// <summary>A dark capsule, for counters and timers.</summary>
    Pill,

    Card,

    /// <summary>The card that stands out: the best offer, today's reward.</summary>
    CardGold,

    /// <summary>A darker patch on a card.</summary>
    CardInset,

    Bubble,
}
