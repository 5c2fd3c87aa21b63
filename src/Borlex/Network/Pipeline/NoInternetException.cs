namespace Borlex.Network;

/// <summary>A request was not sent, or failed, for lack of a connection.</summary>
public sealed class NoInternetException() : Exception(MESSAGE)
{
    public const string MESSAGE = "InternetReachability NotReachable";
}
