/*
 * Spawns a tab for each page and maps the tab to it. SelectPage walks that map, and enabling a
 * page is what redraws it; UpdateVisual refreshes only the tabs.
 */
namespace Borlex.UI;

/// <summary>The gold rush window's row of tabs.</summary>
public sealed class GoldRushNavigationView : Component
{
    [Authored] internal GoldRushTabView _tabTemplate = null!;

    private Dictionary<GoldRushTabView, AGoldenRushPage> _tabs = [];

    /// <param name="selectedIndex">Without one, the first page after the packs that has something to do.</param>
    public void Init(List<AGoldenRushPage> pages, int? selectedIndex)
    {
        _tabTemplate.SetActive(false);
        _tabs = pages.ToDictionary(page =>
            _tabTemplate.Spawn()
                .With(tab => tab.Init(page.Caption, page.IconPath, () => SelectPage(page), () => page.NeedShowNotification)));
        // An index past the end selects nothing. A null or negative one falls back to page 1 when
        // no page from there on has something to do.
        SelectPage(selectedIndex is >= 0 and { } index
            ? pages.ElementAtOrDefault(index)
            : pages.Skip(1).FirstOrDefault(page => page.NeedShowNotification) ?? pages.ElementAtOrDefault(1));
    }

    /// <summary>
    /// Null deselects the tabs and hides the pages.
    /// </summary>
    public void SelectPage(AGoldenRushPage? selected)
    {
        foreach (var (tab, page) in _tabs)
        {
            tab.SetSelected(page == selected);
            page.SetActive(page == selected);
        }
    }

    public void UpdateVisual()
    {
        foreach (var tab in _tabs.Keys)
            tab.UpdateVisual();
    }
}
