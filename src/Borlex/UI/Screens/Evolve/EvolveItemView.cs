/*
 * Draws one step as bought or not, with its connectors, level plate and purchase markers.
 * UpdateVisual redraws everything and ends in OnUserUpdated, which alone runs on user updates and
 * refreshes just the markers that depend on what can be bought. EvolveScreen calls UpdateVisual
 * itself after a purchase or a level change.
 */
namespace Borlex.UI;

/// <summary>One step of the evolve chain.</summary>
public sealed class EvolveItemView : Component
{
    private const int FIRST_STEP = 1;
    private const float GLOW_ALPHA = 0.5f;
    private const float UNREACHED_ALPHA = 0.3f;

    [Authored] internal BasicButton _button = null!;
    [Authored] internal Image _levelPanel = null!;
    [Authored] internal TextLabel _levelText = null!;
    [Authored] internal Image _characteristicImage = null!;
    [Authored] internal Image _grayFrame = null!;
    [Authored] internal Image _commonFrame = null!;
    [Authored] internal SceneObject _lineGlow = null!;
    [Authored] internal SceneObject _line = null!;
    [Authored] internal Sprite _enableConnectorSprite = null!;
    [Authored] internal Sprite _disableConnectorSprite = null!;
    [Authored] internal Image _connectorBottom = null!;
    [Authored] internal Image _connectorTop = null!;
    [Authored] internal SceneObject _notif = null!;
    [Authored] internal SceneObject _arrowYellow = null!;

    public EvolveItem Data { get; private set; } = null!;

    /// <summary>The step is the last one that its player level allows, and carries that level's plate.</summary>
    public bool ShowLevel { get; private set; }

    public BasicButton Button => _button;

    /// <summary>Comes before the view's first activation.</summary>
    public void Init(EvolveItem step, bool showLevel, Action onClick)
    {
        (Data, ShowLevel) = (step, showLevel);
        // Data has to be set before activation, because OnEnable reads it through OnUserUpdated.
        _button.SetOnClick(onClick);
        UpdateVisual();
    }

    public void UpdateVisual()
    {
        var currentId = Game.User.PlayerData.CurrentEvolveId;
        // Ids rise along the chain: with a current id of 4, steps 1 to 4 count as bought and step
        // 5 does not.
        var bought = currentId >= Data.Id;
        _connectorBottom.SetActive(Data.Id != FIRST_STEP);
        _connectorTop.SetActive(Data.Id != Game.Static.Evolve.All.Keys.Max());
        _connectorBottom.Sprite = _connectorTop.Sprite = bought ? _enableConnectorSprite : _disableConnectorSprite;
        _commonFrame.SetActive(bought);
        _grayFrame.SetActive(!bought);
        _characteristicImage.SceneObject.SetEnabled(bought, includeInactive: true);

        _levelPanel.SetActive(ShowLevel);
        _levelText.Text = $"{Data.Level?.Id}";
        // A level plate not yet reached dims both the line and its glow to 0.3; otherwise they
        // stand at 1 and 0.5.
        var unreached = ShowLevel && !Data.IsAvailableByLevel;
        foreach (var (line, alpha) in new[] { (_line, 1f), (_lineGlow, GLOW_ALPHA) })
        {
            line.SetActive(ShowLevel || Data.Id == currentId);
            line.SetAlpha(unreached ? UNREACHED_ALPHA : alpha);
        }

        _characteristicImage.LoadFromAssets(Data.IconPath);
        // Comes after the picture was enabled or disabled above, since it can only enable: a step
        // not bought but affordable ends up enabled.
        OnUserUpdated();
    }

    public void OnUserUpdated()
    {
        var canBuy = Data.CanBuy;
        _notif.SetActive(canBuy);
        // Marks the step whose turn it is when it cannot be bought yet, and only while the shop is
        // open.
        _arrowYellow.SetActive(!canBuy && Data.IsAvailableByLevelAndQueue && Game.Checks.IsShopAvailable);
        if (canBuy)
            _characteristicImage.SceneObject.SetEnabled(true, includeInactive: true);
    }

    protected override void OnEnable()
    {
        OnUserUpdated();
        Game.User.Updated += OnUserUpdated;
    }

    protected override void OnDisable() => Game.User?.Updated -= OnUserUpdated;
}
