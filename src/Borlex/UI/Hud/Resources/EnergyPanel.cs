/*
 * Polls the energy every second while enabled, since its null Property gives ResourcePanel nothing
 * to subscribe to. OnEnable also fills the view at once, without waiting for a tick.
 */
namespace Borlex.UI;

/// <summary>The energy counter, with the time to the next point.</summary>
public sealed class EnergyPanel : ResourcePanel
{
    [Authored] internal TextLabel _time = null!;
    [Authored] internal SceneObject _button = null!;

    private IDisposable? _energyUpdate;

    protected override Observable<int>? Property => null;

    private static UserEnergy Energy => Game.User.Energy;

    public override void OnClick() => BuyEnergyWindow.Of();

    public void UpdateValues(bool force)
    {
        SetAmount(Energy.TotalCount, anim: !force);
        _time.SetActive(!Energy.IsMax);
        _time.Text = Energy.TimeLeftForEnergy.GetNumericTime();
    }

    public override void SetAmount(int count, bool anim)
    {
        base.SetAmount(count, anim);
        // Replaces the text that the base call has just written. A count of 3 with a maximum of 30
        // reads "3/30" and shows the button; 30 or more hides it.
        _amount.Text = count == int.MaxValue ? "∞" : $"{count}/{Energy.Max}";
        _button.SetActive(count < Energy.Max);
    }

    protected override void OnEnable()
    {
        _energyUpdate = GameTime.SubscribeSec(() => UpdateValues(force: false));
        UpdateValues(force: true);
    }

    protected override void OnDisable() => _energyUpdate?.Dispose();
}
