namespace Borlex.Static;

/// <summary>How a drop table picks its entries.</summary>
public enum DropCondition
{
    /// <summary>One roll out of 100 gives every entry whose percent reaches it.</summary>
    AND = 0,

    /// <summary>One entry is drawn by weight.</summary>
    OR = 1,
}
