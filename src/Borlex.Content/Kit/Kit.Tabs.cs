namespace Borlex.Content;

public static partial class Kit
{
    extension(UiRect parent)
    {
        /// <summary>A tab with an icon for a wide row of them; the selected one grows.</summary>
        public GoldRushTabView IconTab()
        {
            var tab = parent.Box().Named("Tab").Wide().WithHeight(112f);
            var (off, on) = (tab.Picture(Art.At("UI/Tabs/Off")).Fill(), tab.Picture(Art.At("UI/Tabs/On")).Fill());
            var face = tab.Row(10f).Fill(16f, 16f, 0f, 10f);
            return tab.Add(new GoldRushTabView
            {
                _button = tab.AsButton(),
                _layoutElement = tab.RequireComponent<LayoutElement>(),
                _enabledContent = on.UiRect,
                _disabledContent = off.UiRect,
                _icons = [face.Icon(null, 68f)],
                _text = face.Caption(BODY),
                _notifications = [tab.Badge().UiRect],
            });
        }

        /// <summary>A tab for a wide row of them. Initialise its <see cref="TabPages"/> with <see cref="TabButtonView.Select"/>.</summary>
        public TabButtonView Tab(string? key = null)
        {
            var tab = parent.Box().Named("Tab").Wide().WithHeight(104f).TapArea();
            return tab.Add(new TabButtonView
            {
                _inactive = tab.Picture(Art.At("UI/Tabs/Off")).Fill().UiRect,
                _active = tab.Picture(Art.At("UI/Tabs/On")).Fill().Hidden().UiRect,
                TextField = tab.Caption(BODY, key).Fill(16f, 16f, 0f, 10f),
                _movesCaption = false,
            });
        }
    }

    /// <summary>Pairs tab buttons with their pages.</summary>
    public static TabPages Tabs(params IEnumerable<(BasicButton Button, SceneObject? Page)> tabs)
    {
        var pages = new TabPages();
        foreach (var (button, page) in tabs)
            pages.AddTab(button, page);
        return pages;
    }
}
