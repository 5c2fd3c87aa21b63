namespace Borlex.Static;

/// <summary>How often a period offer comes back.</summary>
public enum PeriodOfferType
{
    Undefined = 0,
    Daily = 1,
    Weekly = 2,
    Monthly = 3,
}
