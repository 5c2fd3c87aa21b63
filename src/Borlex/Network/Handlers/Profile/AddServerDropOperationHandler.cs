namespace Borlex.Network;

/// <summary>Adds the drop's items as they are; the player model adds them to its own counts from the answer's drop.</summary>
public sealed class AddServerDropOperationHandler(LocalServiceProvider provider)
    : OperationHandler<AddServerDropOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(AddServerDropOperation.Request request, BaseApiResponse response)
    {
        LocalData.GetItems().AddItems(request.Drop.Items ?? []);
        response.Drop = [request.Drop];
        return Commit(response);
    }
}
