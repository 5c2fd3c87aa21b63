namespace Borlex.Engine;

/// <summary>Shades an end of a vertical list while some of the content lies hidden past it.</summary>
public sealed class ScrollFade : Component
{
    /// <summary>Content within this distance of an end, in canvas units, counts as shown.</summary>
    private const float SLACK = 2f;

    [Authored] public ScrollView Scroll { get; set; } = null!;
    [Authored] public UiRect Top { get; set; } = null!;
    [Authored] public UiRect Bottom { get; set; } = null!;

    protected override void OnCreate()
    {
        Scroll.OnValueChanged.AddListener(_ => Refresh());
        Refresh();
    }

    private void Refresh()
    {
        var hidden = Scroll.Content.Height - Scroll.Viewport.Height;
        var scrolled = Scroll.Content.AnchoredPosition.Y;
        Top.SetActive(hidden > SLACK && scrolled > SLACK);
        Bottom.SetActive(hidden > SLACK && scrolled < hidden - SLACK);
    }
}
