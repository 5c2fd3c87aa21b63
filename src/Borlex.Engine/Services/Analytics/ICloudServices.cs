namespace Borlex.Engine;

/// <summary>The base that push messaging and the app analytics both stand on.</summary>
public interface ICloudServices
{
    /// <summary>Checks, and repairs what it can. Answers on the main thread.</summary>
    Promise<CloudStatus> CheckDependencies();
}
