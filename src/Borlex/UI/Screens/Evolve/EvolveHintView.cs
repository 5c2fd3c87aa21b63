namespace Borlex.UI;

/// <summary>The bubble over a step of the evolve chain: what it gives, and the button that buys it.</summary>
public sealed class EvolveHintView : Component
{
    [Authored] internal ButtonTextWithPrice _btnEvolve = null!;
    [Authored] internal TextLabel _title = null!;
    [Authored] internal TextLabel _charDesc = null!;
    [Authored] internal TextLabel _lockedDesc = null!;

    private IDisposable? _clickObserver;

    [Authored] public UiRect Content { get; internal set; } = null!;

    public ButtonTextWithPrice BtnEvolve => _btnEvolve;

    public void Init(EvolveScreen screen, EvolveItem step)
    {
        Fill(step);
        _btnEvolve.SetOnClick(() =>
        {
            screen.Evolve();
            Hide();
        });

        _clickObserver?.Dispose();
        _clickObserver = ObservableUtils.DoWhenClickedOutside(Content, Hide);
    }

    /// <summary>
    /// How tall the bubble stands for the step, laid out as it will show; it hears no press until <see cref="Init"/> has come.
    /// </summary>
    public float HeightFor(EvolveItem step)
    {
        Fill(step);
        Layout.Rebuild(Content);
        return Content.Height;
    }

    protected override void OnDestroy() => _clickObserver?.Dispose();

    public void Hide()
    {
        _clickObserver?.Dispose();
        SceneObject.SetActive(false);
    }

    private void Fill(EvolveItem step)
    {
        _title.Text = step.Characteristic?.EvolveName;
        _charDesc.Text = $"{step.Characteristic?.Name} +{step.Val}";

        var isNext = step.IsAvailableByLevelAndQueue;
        _btnEvolve.SetActive(isNext);
        _btnEvolve.Text = Utils.Localize("open");
        _btnEvolve.SetPrice(step.Money);
        // Short of coins it looks so, and with the shop open a tap still leads to the coin shop.
        _btnEvolve.SetLock(!step.CanBuy);
        _btnEvolve.Touchable = step.CanBuy || Game.Checks.IsShopAvailable;
        _lockedDesc.SetActive(!isNext && step.Id > Game.User.PlayerData.CurrentEvolveId);
        _lockedDesc.Text = Utils.Localize("evolve_locked_desc");
    }
}
