/*
 * Hides the panel and its monster list at start and wires the controls only if IsCheatsAllow is
 * true. Wiring makes a toggle per CheatSwitch and a button per entry of Actions, and ties the
 * sliders to the time scale and the camera. The switches are static and read the device's settings
 * on each access, so other code can ask them without a panel.
 */
namespace Borlex.UI;

/// <summary>A developers' panel that meddles with the running level. Cheats are not allowed, so it only hides itself.</summary>
public sealed partial class CheatPanel : Component
{
    [Authored] internal BasicButton BtnShowCheatPanel = null!;
    [Authored] internal BasicButton BtnShowMonstersPanel = null!;
    [Authored] internal SceneObject Panel = null!;
    [Authored] internal SceneObject MonstersList = null!;
    [Authored] internal Slider _cameraSize = null!;
    [Authored] internal TextField _cameraSizeValue = null!;
    [Authored] internal Slider _timeScale = null!;

    // One of each is copied for every switch and every action.
    [Authored] internal BasicToggle _switchTemplate = null!;
    [Authored] internal ButtonText _buttonTemplate = null!;

    private IDisposable? _monsterListObserver;

    public static bool IsCheatsAllow => false;

    /// <summary>
    /// The string is the settings key, while the label comes from the property's own name. Renaming
    /// the property changes the label and keeps the saved state; changing the key loses that state.
    /// </summary>
    public static CheatSwitch Immortality { get; } = new("ch_im");

    public static CheatSwitch AttackOff { get; } = new("ch_at");

    public static CheatSwitch TimerOff { get; } = new("ch_tm");

    public static CheatSwitch LevelsOff { get; } = new("ch_lv");

    public static CheatSwitch EasyTileDestroy { get; } = new("etd");

    public static CheatSwitch FixedCameraSize { get; } = new("fx_c");

    public static CheatSwitch ForceSpawnBosses { get; } = new("fsb");

    protected override void OnStart()
    {
        Panel.SetActive(false);
        MonstersList.SetActive(false);
        BtnShowCheatPanel.SetActive(IsCheatsAllow);
        if (IsCheatsAllow)
            BindControls();
    }

    private void BindControls()
    {
        BtnShowCheatPanel.SetOnClick(() => Panel.SetActive(!Panel.ActiveSelf));
        BtnShowMonstersPanel.SetOnClick(ToggleMonsters);
        _timeScale.OnValueChanged.AddListener(scale => Time.Scale = scale);
        _cameraSize.OnValueChanged.AddListener(SetCameraSize);
        _cameraSizeValue.OnSubmit.AddListener(TypeCameraSize);
        foreach (var cheat in new[] { Immortality, AttackOff, TimerOff, LevelsOff, EasyTileDestroy, FixedCameraSize, ForceSpawnBosses })
        {
            var toggle = _switchTemplate.Spawn();
            (toggle.Text, toggle.IsOn) = (cheat.Name, cheat.IsOn);
            // Attached after the saved state is shown, so that filling in the toggle does not
            // write the setting.
            toggle.OnValueChanged += isOn => cheat.IsOn = isOn;
        }

        foreach (var action in Actions)
        {
            var button = _buttonTemplate.Spawn();
            button.Text = action.Method.Name;
            // The level is looked up at the click, so the button follows a change of level and
            // does nothing when there is none.
            button.SetOnClick(() => Game.Instance.PlayfieldView.OrNull()?.With(action));
        }
    }

    private void SetCameraSize(float size)
    {
        Game.Instance.PlayfieldView?.ViewPort.CurrentCameraSize = size;
        _cameraSizeValue.Text = $"{size:0.0}";
    }

    private void TypeCameraSize(string text)
    {
        // Text such as "abc", "0" or "-3" leaves the camera and the slider as they were.
        if (!float.TryParse(text, out var size) || size <= 0f)
            return;

        // The slider goes first: it would report a size clamped to its own range.
        _cameraSize.Value = size;
        SetCameraSize(size);
    }

    /// <summary>
    /// Serves both the button and the click outside. The old watch is dropped first, so at most one
    /// is alive, and closing leaves none.
    /// </summary>
    private void ToggleMonsters()
    {
        _monsterListObserver?.Dispose();
        MonstersList.SetActive(!MonstersList.ActiveSelf);
        // The button's rectangle counts as inside; otherwise one click on it would toggle twice,
        // through the watch and through its own handler.
        if (MonstersList.ActiveSelf)
            _monsterListObserver = ObservableUtils.DoWhenClickedOutside(BtnShowMonstersPanel.UiRect, ToggleMonsters).AddTo(this);
    }
}
