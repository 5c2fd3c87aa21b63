/*
 * Walks through the equipment tab to a spare item, whose press opens an info window, and then
 * points at that window's equip button. WaitEquipInfoWindow stores the window in _window for the
 * next step, and RemoveListeners ends its subscription.
 */
namespace Borlex.Tutor;

/// <summary>Leads the player to the equipment page, and has a spare piece put on.</summary>
public sealed class EquipTutor() : MenuTutor(KEY)
{
    public const string KEY = "tut_equip";
    public const string LOCK = "tut_equip_lock";

    private const float WINDOW_PATIENCE_SECONDS = 3f;

    private IDisposable? _winSub;
    private EquipmentInfoWindow? _window;

    public static bool IsTutorNeed => IsUnseen(KEY) && Game.Checks.IsEquipmentAvailable;

    public static bool WasTutor => IsDone(KEY);

    protected override Func<Promise?>[] Steps =>
    [
        () => ShowFeatureWindow(TutorFeature.EQUIP),
        ShowHandOnTab<EquipmentScreen>,
        GoToScreen<EquipmentScreen>,
        ShowHandOnEquip,
        () => UnderLock(LOCK, WaitEquipInfoWindow),
        ShowHandOnEquipButton,
        WhenAllClosed,
    ];

    /// <summary>
    /// The base Start also calls this during construction, when there is no subscription yet.
    /// </summary>
    protected override void RemoveListeners() => _winSub?.Dispose();

    private static EquipmentItemView? FindSpare() => Menu.GetScreen<EquipmentScreen>()?.GetCanEquipmentItemView();

    private Promise ShowHandOnEquip()
    {
        var view = FindSpare();
        // The view may be gone by the time of the press, so a spare is then looked for again.
        return PointAt(
            view, FROM_ABOVE, () => (view.OrNull() ?? FindSpare())?.GetComponent<BasicButton>()?.onClick.Invoke(), opensNext: true);
    }

    /// <summary>Gives up on a window that does not come, because the player can do nothing meanwhile.</summary>
    private Promise WaitEquipInfoWindow()
    {
        var opened = new Promise();
        _winSub = Game.Windows.CurrentScreen.OfType<AbstractWindow?, EquipmentInfoWindow>().Subscribe(window =>
            window.OpenAnimEndPromise.Then(() =>
            {
                _window = window;
                opened.ResolveOnce();
            }));
        // If 3 seconds pass without a window, _window is still null and the next step rejects.
        return Promise.Race(opened, Utils.Wait(WINDOW_PATIENCE_SECONDS, Game.Windows));
    }

    private Promise ShowHandOnEquipButton() => _window.Exists() ? ShowHandOnButton(_window.EquipButton, FROM_BELOW) : Promise.Rejected();
}
