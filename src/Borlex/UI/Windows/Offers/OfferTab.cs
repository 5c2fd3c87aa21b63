namespace Borlex.UI;

/// <summary>A tab with an icon, and one look each for being selected and not.</summary>
public abstract class OfferTab : BasicButton
{
    [Authored] internal Image? _icon;
    [Authored] internal TextLabel? _text;
    [Authored] internal SceneObject _enabled = null!;
    [Authored] internal SceneObject _disabled = null!;
    [Authored] internal SceneObject? _notification;

    /// <summary>Makes a tab of each page beside the template, and shows the current page. A single page needs no tabs.</summary>
    public static void CreateTabs<TTab, TPage>(
        TTab template, List<TPage> pages, TPage? current, Action<TTab, TPage> init, Action<TPage> show)
        where TTab : OfferTab
    {
        template.SetActive(false);
        template.SceneObject.Parent?.SetActive(pages.Count > 1);
        if (current == null)
            return;

        var tabs = new TabPages { DefaultIndex = pages.IndexOf(current) };
        foreach (var page in pages)
            tabs.AddTab(template.Spawn().With(tab => init(tab, page)), null);

        tabs.TabSelected += index => show(pages[index]);
        tabs.Init((tab, isSelected, _) => ((OfferTab)tab).SetSelected(isSelected));
    }

    public virtual void SetSelected(bool selected)
    {
        _enabled.SetActive(selected);
        _disabled.SetActive(!selected);
    }

    protected void Show(string? caption, string iconPath)
    {
        _text?.Text = caption;
        if (_icon != null)
            IconPlacer.LoadFromAssets(_icon, iconPath);
    }
}
