namespace Borlex.UI;

/// <summary>Chests spread evenly along a progress bar.</summary>
public abstract class ChestRow<TChest> : Component
    where TChest : ChestView
{
    [Authored] internal Slider _slider = null!;
    [Authored] internal UiRect _content = null!;
    [Authored] internal TChest _chestTemplate = null!;

    public List<TChest> Views { get; } = [];

    /// <summary>Replaces the chests. The last stands at the right end.</summary>
    /// <param name="padded">The first stands one step in, not at the left end.</param>
    protected void Build(int count, Action<TChest, int> fill, bool padded = true, TChest? lastTemplate = null)
    {
        Views.DestroyAll();
        var lead = padded || count == 1 ? 1 : 0;
        for (var index = 0; index < count; index++)
        {
            var chest = (index == count - 1 ? lastTemplate ?? _chestTemplate : _chestTemplate).Spawn(_content);
            chest.UiRect.PlaceAlong((index + lead) / (float)(count - 1 + lead));
            fill(chest, index);
            Views.Add(chest);
        }

        _chestTemplate.SetActive(false);
        lastTemplate?.SetActive(false);
    }

    protected void SetProgress(float min, float max, float value) =>
        (_slider.MinValue, _slider.MaxValue, _slider.Value) = (min, max, value);
}
