/*
 * Replaces the player's worn skins with the requested set after dropping the entries that fail the
 * ownership check. A dropped entry causes no refusal.
 */
namespace Borlex.Network;

/// <summary>Stores exactly those of the requested skins that the player owns.</summary>
public sealed class ApplyPlayerSkinsOperationHandler(LocalServiceProvider provider)
    : OperationHandler<ApplyPlayerSkinsOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(ApplyPlayerSkinsOperation.Request request, BaseApiResponse response)
    {
        var skins = LocalData.GetPlayerSkins();
        // The whole set is replaced, so a skin left out of the request is no longer worn. Only the
        // values are checked, and the keys are kept as sent.
        skins.Skins = request.Skins.Where(skin => IsOwnedSkin(skin.Value)).ToDictionary();
        response.GetUser().PlayerSkins = skins;
        return Commit(response);
    }

    /// <summary>
    /// An id unknown to the static items yields null and fails the pattern, as does an item that is
    /// not a skin.
    /// </summary>
    private bool IsOwnedSkin(int itemId) =>
        Game.Static.Items.Get(itemId) is { IsPlayerSkin: true } && LocalData.GetItems().GetCount(itemId) > 0;
}
