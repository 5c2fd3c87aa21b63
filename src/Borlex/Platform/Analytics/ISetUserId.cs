namespace Borlex.Platform;

/// <summary>An analytics partner that wants to know the player.</summary>
public interface ISetUserId
{
    void SetUserId(string? uid);
}
