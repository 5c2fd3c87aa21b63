namespace Borlex.UI;

/// <summary>A map's waves as icons along a progress bar.</summary>
public sealed class WavesPanelView : Component
{
    private const int NO_WAVE = -1;

    [Authored] internal Slider _slider = null!;
    [Authored] internal UiRect _content = null!;
    [Authored] internal WaveIconView _iconTemplate = null!;

    private int _currentIndex;

    public List<WaveIconView> Views { get; } = [];

    /// <param name="isWin">The controller's current wave is cleared, so the next one is marked.</param>
    public void Init(WavesControllerNew controller, bool isWin)
    {
        var reached = Array.IndexOf(controller.WavePatterns, controller.CurrentWavePattern?.Data);
        Build(controller.WavePatterns, isWin ? reached + 1 : reached);
        UpdateSlider();
    }

    /// <summary>Outside a level: no wave is current or done.</summary>
    public void Init(Map map) => Build(map.GetWavePatterns(), NO_WAVE);

    public void UpdateSlider() => (_slider.MinValue, _slider.MaxValue, _slider.Value) = (0f, Views.Count - 1, _currentIndex);

    internal void Build(LevelWavePatternData[] patterns, int currentIndex)
    {
        _currentIndex = currentIndex;
        Views.DestroyAll();
        foreach (var (index, pattern) in patterns.Index())
        {
            var icon = _iconTemplate.Spawn(_content).With(Views.Add);
            icon.Init(pattern, currentIndex, index);
            icon.UiRect.PlaceAlong(patterns.Length == 1 ? 0.5f : index / (patterns.Length - 1f));
        }

        _iconTemplate.SetActive(false);
    }
}
