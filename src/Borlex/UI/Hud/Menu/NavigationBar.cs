namespace Borlex.UI;

/// <summary>The row of tabs, one for each page of the menu.</summary>
public sealed class NavigationBar : Component
{
    [Authored] internal NavigationTab _tabTemplate = null!;
    [Authored] internal UiRect _content = null!;

    private readonly List<NavigationTab> _tabs = [];

    public event Action<int>? TabSelected;

    public event Action<AbstractScreen>? ScreenSelected;

    /// <summary>When, on the real clock, the player last pressed a tab; the game's own changes of page are not counted.</summary>
    public float PressedAt { get; private set; } = float.NegativeInfinity;

    public void Init(IReadOnlyList<AbstractScreen> screens) => screens.ForEach((screen, index) =>
    {
        var tab = _tabTemplate.Instantiate(_content);
        tab.Init(screen);
        tab.SetOnClick(() => OnPress(index));
        screen.NotificationUpdated += tab.CheckNotification;
        tab.CheckNotification();
        _tabs.Add(tab);
    });

    /// <summary>Raises both events, also for the tab that is selected already.</summary>
    public void SelectTab(int index)
    {
        _tabs.ForEach((tab, i) => tab.SetSelected(i == index));
        TabSelected?.Invoke(index);
        ScreenSelected?.Invoke(_tabs[index].Screen);
    }

    public T? SelectTab<T>()
        where T : AbstractScreen
    {
        if (GetTab<T>() is not { } tab)
        {
            GameLogger.Error($"screen {typeof(T).Name} not assignable");
            return null;
        }

        SelectTab(_tabs.IndexOf(tab));
        return (T)tab.Screen;
    }

    public NavigationTab? GetTab<T>()
        where T : AbstractScreen => _tabs.Find(tab => tab.Screen is T);

    private void OnPress(int index)
    {
        var tab = _tabs[index];
        PressedAt = Time.RealNow;
        if (tab.Screen.IsAvailable)
            SelectTab(index);
        else if (tab.Screen.NotAvailableText is { } text)
            Utils.ShowFloatingText(tab.SceneObject, text);
    }
}
