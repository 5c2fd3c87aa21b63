namespace Borlex.Tests.UI;

/// <summary>
/// The main page places the buttons that each kind declares. A kind that declares none, or a button that the page leaves out, still
/// runs and opens its start window, and is then never seen again; this names it.
/// </summary>
public sealed class OfferButtonTests : OfferTest
{
    // The shop's crate is sold among the shop's goods, and has no button of its own.
    private static readonly string[] ShownElsewhere = [UserOfferShopChest.TYPE];

    [Fact]
    public void Every_kind_has_its_buttons_on_the_main_page_which_show_while_it_runs_and_open_its_window()
    {
        Host.StartOffers([.. OfferKinds.All.Select(kind => kind.Type)]);
        Host.CloseWindows();

        var problems = OfferKinds.All.SelectMany(kind => ProblemsOf(kind).Select(problem => $"offer type \"{kind.Type}\": {problem}")).ToList();

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    private IEnumerable<string> ProblemsOf(OfferKind kind)
    {
        if (kind.Buttons.Count == 0 && !ShownElsewhere.Contains(kind.Type))
            yield return "it declares no button in OfferKinds, so nothing on the main page opens it";

        foreach (var place in kind.Buttons)
        {
            var placed = Scene.FindAll<ButtonWithNotification>(includeInactive: true).Where(button => button.GetType() == place.Type).ToList();
            if (placed.Count == 0)
            {
                yield return $"its {place.Type.Name} is not on the main page";
                continue;
            }

            if (placed.Find(button => button.SceneObject.ActiveInHierarchy) is not { } shown)
            {
                yield return $"its {place.Type.Name} is hidden while the offer runs";
                continue;
            }

            var open = Game.Windows.OpenWindowsStack.Count;
            Host.TapAndWait(shown);
            if (Game.Windows.OpenWindowsStack.Count <= open)
                yield return $"tapping its {place.Type.Name} opens no window";

            Host.CloseWindows();
        }
    }
}
