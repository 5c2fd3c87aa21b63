namespace Borlex.Static;

/// <summary>What an entry of a drop table points at.</summary>
public enum DropItemType
{
    Item = 0,
    Drop = 1,
}
