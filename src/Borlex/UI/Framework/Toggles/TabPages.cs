namespace Borlex.UI;

/// <summary>A set of tabs, each a button and a page, of which one is selected.</summary>
[Authored]
public sealed class TabPages
{
    private readonly List<Tab> _tabs = [];
    private int _defaultTabIndex;

    public delegate void ButtonSelectFunction(BasicButton button, bool isSelected, int selectedIndex);

    public delegate void PageSelectFunction(SceneObject? page, bool isSelected, int selectedIndex);

    public event Action<int>? TabSelected;

    public IReadOnlyList<Tab> Tabs => _tabs;

    public int DefaultIndex { get => _defaultTabIndex; set => _defaultTabIndex = value; }

    public ButtonSelectFunction ButtonSelect { get; set; } = SetButtonSelected;

    public PageSelectFunction PageSelect { get; set; } = SetPageSelected;

    /// <summary>The button is wired by the next <see cref="Init"/>.</summary>
    public void AddTab(BasicButton button, SceneObject? page) => _tabs.Add(new Tab(button, page));

    public void Init(ButtonSelectFunction? buttonSelect = null, PageSelectFunction? pageSelect = null, bool needSelect = true)
    {
        ButtonSelect = buttonSelect ?? SetButtonSelected;
        PageSelect = pageSelect ?? SetPageSelected;
        foreach (var (index, tab) in _tabs.Index())
            tab.Button.SetOnClick(() => Press(index));
        if (needSelect)
            SelectTab(_defaultTabIndex);
    }

    /// <summary>An index beyond the list changes nothing.</summary>
    public void SelectTab(int index)
    {
        if (index < 0 || index >= _tabs.Count)
            return;

        for (var i = 0; i < _tabs.Count; i++)
        {
            PageSelect(_tabs[i].Page, i == index, index);
            ButtonSelect(_tabs[i].Button, i == index, index);
        }

        TabSelected?.Invoke(index);
    }

    // The page comes whole in the next frame, with no appear to grow in under: that frame waits for all its pictures, which would
    // else come a frame or two after the rest.
    private void Press(int index)
    {
        FrameRenderer.AwaitPicturesInNextFrame();
        SelectTab(index);
    }

    private static void SetButtonSelected(BasicButton button, bool isSelected, int selectedIndex) => button.SetLock(isSelected);

    private static void SetPageSelected(SceneObject? page, bool isSelected, int selectedIndex) => page?.SetActive(isSelected);

    [Authored]
    public sealed record Tab(BasicButton Button, SceneObject? Page);
}
