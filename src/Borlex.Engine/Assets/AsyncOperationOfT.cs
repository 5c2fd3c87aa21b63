/*
 * Holds what the work returned, or the default until it succeeds.
 */
namespace Borlex.Engine;

public sealed class AsyncOperation<T> : AsyncOperation
{
    public T? Result { get; internal set; }
}
