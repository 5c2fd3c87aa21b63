/*
 * Looks the item up in the design data by its id, adds the requested count with the answer passed
 * along, and saves the profile.
 */
namespace Borlex.Network;

/// <summary>Grants the requested item by the usual grant rules.</summary>
public sealed class AddItemsTestOperationHandler(LocalServiceProvider provider)
    : OperationHandler<AddItemsTestOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(AddItemsTestOperation.Request request, BaseApiResponse response)
    {
        LocalData.AddItem(Game.Static.Items.Get(request.ItemId), request.Count, response);
        return Commit(response);
    }
}
