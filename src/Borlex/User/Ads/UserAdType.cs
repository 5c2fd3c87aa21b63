namespace Borlex.User;

/// <summary>The ad points that the code knows; the others come from the design data.</summary>
public enum UserAdType
{
    NONE = 0,
    LEVEL_END_INT = 1,
    WAVE_END_INT = 2,
    AD_BANNER = 5,

    /// <summary>Always counts as available.</summary>
    AD_UNIVERSAL_SERVER_POINT = 999,
    AD_BANK_MONEY = 9999,
}
