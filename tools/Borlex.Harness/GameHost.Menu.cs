using Borlex.StandIns;

namespace Borlex.Harness;

public sealed partial class GameHost
{
    public static PretendStore Store => (PretendStore)Services.Get<IStoreBilling>();

    /// <summary>Taps the tab of a menu page and lets the page appear.</summary>
    public T OpenPage<T>()
        where T : AbstractScreen
    {
        var menu = Game.HUD.Content!.MainMenu;
        TapAndWait(menu.GetTab<T>()!);
        return (T)menu.CurrentScreen!;
    }
}
