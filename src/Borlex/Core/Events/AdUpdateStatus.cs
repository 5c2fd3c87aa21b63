namespace Borlex.Core;

public enum AdUpdateStatus
{
    /// <summary>An advert has loaded.</summary>
    None,
    Closed,
    Successed,
    Failed,
}
