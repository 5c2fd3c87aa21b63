using Borlex.StandIns;

namespace Borlex.Harness;

public sealed partial class GameHost
{
    public static PretendStore Store => (PretendStore)Services.Get<IStoreBilling>();

    /// <summary>Confirms the store's question, and runs until the store has answered, once its dialog has gone.</summary>
    public void ConfirmPurchase()
    {
        Tap(Store.Dialog!.ConfirmButton!);
        RunUntil(() => Scene.Find<PurchaseDialog>() == null);
    }

    /// <summary>Taps the tab of a menu page and lets the page appear.</summary>
    public T OpenPage<T>()
        where T : AbstractScreen
    {
        var menu = Game.HUD.Content!.MainMenu;
        TapAndWait(menu.GetTab<T>()!);
        return (T)menu.CurrentScreen!;
    }
}
