namespace Borlex.DesignData;

/// <summary>The three parts of a skin set.</summary>
internal enum SkinPart
{
    Head = 1,
    Body = 2,
    Acc = 3,
}
