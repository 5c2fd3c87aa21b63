namespace Borlex.Engine;

public enum FontWeight
{
    /// <summary>For titles, buttons and numbers.</summary>
    ExtraBold,

    /// <summary>For body text.</summary>
    SemiBold,
}
