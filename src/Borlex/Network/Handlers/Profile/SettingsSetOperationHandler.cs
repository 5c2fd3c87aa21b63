/*
 * Merges key by key: a sent key is added or overwritten, a stored key that the request does not
 * name stays, and one save follows the loop.
 */
namespace Borlex.Network;

/// <summary>Copies the request's settings over the stored ones.</summary>
public sealed class SettingsSetOperationHandler(LocalServiceProvider provider)
    : OperationHandler<SettingsSetOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(SettingsSetOperation.Request request, BaseApiResponse response)
    {
        foreach (var (key, value) in request.Settings)
            LocalData.GetSettings()[key] = value;
        return Commit(response);
    }
}
