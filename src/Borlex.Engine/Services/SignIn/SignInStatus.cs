namespace Borlex.Engine;

public enum SignInStatus
{
    Success,
    Canceled,
    Faulted,
}
