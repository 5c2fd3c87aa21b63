/*
 * Names a promise's stages: Pending, the zero default, then one outcome.
 */
namespace Borlex.Engine;

public enum PromiseState
{
    Pending,
    Resolved,
    Rejected,
}
