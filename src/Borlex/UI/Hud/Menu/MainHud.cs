namespace Borlex.UI;

/// <summary>The main menu: its pages, of which one is shown, the tab bar and the counters on top.</summary>
public sealed class MainHud : Component
{
    // The start leaves a heap of young objects behind, many of them alive. The first collection to come would spend its time moving
    // them on, and would as likely fall in the frame that opens the first window; collected while the menu idles, it is over unseen.
    private const int IDLE_FRAMES_BEFORE_COLLECTING = 10;

    /// <summary>In the order of the tabs.</summary>
    [Authored] internal List<AbstractScreen> _screens = [];
    [Authored] internal NavigationBar _navigationBar = null!;

    private SceneObject? _defaultTopPanelParent;
    private int _usableFrames;

    [Authored] public ResourcePanel EnergyPanel { get; internal set; } = null!;

    [Authored] public ResourcePanel MoneyPanel { get; internal set; } = null!;

    [Authored] public ResourcePanel CrystallPanel { get; internal set; } = null!;

    [Authored] public CurrentLocationWidget CurrentLocationView { get; internal set; } = null!;

    [Authored] public InventoryButton InventoryButton { get; internal set; } = null!;

    [Authored] public UiRect TopPanel { get; internal set; } = null!;

    public AbstractScreen? CurrentScreen { get; private set; }

    /// <summary>Shows a page and returns it; a locked page gives none and changes nothing.</summary>
    public T? OpenTab<T>()
        where T : AbstractScreen => GetScreen<T>() is { IsAvailable: false } ? null : CurrentScreen as T ?? _navigationBar.SelectTab<T>();

    /// <summary>When, on the real clock, the player last pressed a tab.</summary>
    public float TabPressedAt => _navigationBar.PressedAt;

    public T? GetScreen<T>()
        where T : AbstractScreen => _screens.OfType<T>().FirstOrDefault();

    public NavigationTab? GetTab<T>()
        where T : AbstractScreen => _navigationBar.GetTab<T>();

    /// <summary>Takes the top panel back from a window that has borrowed it.</summary>
    public void SetTopDefaultParent() => TopPanel.SetParent(_defaultTopPanelParent);

    protected override void OnCreate()
    {
        _defaultTopPanelParent = TopPanel.Parent;
        _navigationBar.Init(_screens);
        _screens.ForEach(screen => screen.Init());
        _navigationBar.ScreenSelected += OnScreenSelected;
        _navigationBar.SelectTab<MainScreen>();
    }

    protected override void OnUpdate()
    {
        if (_usableFrames > IDLE_FRAMES_BEFORE_COLLECTING || !Game.IsMenuUsable || ++_usableFrames <= IDLE_FRAMES_BEFORE_COLLECTING)
            return;

        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
    }

    private void OnScreenSelected(AbstractScreen selected)
    {
        if (selected == CurrentScreen)
            return;

        _screens.ForEach(screen => screen.SetActive(screen == selected));
        CurrentScreen = selected;
        ServerLogs.OnScreenChanged(selected);
    }
}
