/*
 * Builds one card for each chapter, keeping _maps, _cards and the carousel's panels in the same
 * order, so that one index serves all three. Init spawns the cards and jumps to the player's
 * current map. OnPanelChanged then keeps _selected, the texts and the button in step with the
 * panel in view, and Choose sends _selected as the new location.
 */
namespace Borlex.UI;

/// <summary>A carousel of the chapters, from which the player chooses where to dig next.</summary>
public sealed class SelectLocationWindow : AbstractWindow
{
    [Authored] internal TextHolder _name = null!;
    [Authored] internal TextHolder _desc = null!;
    [Authored] internal ButtonText _chooseButton = null!;
    [Authored] internal Carousel _carousel = null!;
    [Authored] internal LocationSelectItemView _cardTemplate = null!;

    private List<Map> _maps = [];
    private List<LocationSelectItemView> _cards = [];
    private Map? _selected;

    public static SelectLocationWindow? Of() => Game.Windows.ScreenChange<SelectLocationWindow>(action: window => window.Init());

    private static Map CardMapOf(int chapter)
    {
        var maps = Game.Static.Maps.All.Values.Where(map => map.ChapterId == chapter).ToList();
        // A chapter is represented by its last allowed map: of maps 4, 5 and 6 with 4 and 5
        // allowed, 5 is taken. With none allowed it is the first, so the chapter needs at least
        // one map.
        return maps.FindLast(map => map.IsAllow) ?? maps[0];
    }

    private void Init()
    {
        _carousel.OnPanelChanged.AddListener(OnPanelChanged);
        _chooseButton.Bind("choose", Choose);
        _maps = Game.Static.Maps.GetChapters().ConvertAll(CardMapOf);
        _cards = _maps.ConvertAll(map => _cardTemplate.Spawn(_carousel.Content).With(card => card.Init(map)));
        _cardTemplate.SetActive(false);
        // Comes after the spawning, so that the new cards are there when the panels are updated.
        _carousel.UpdatePanels();

        var selectedId = Game.User.PlayerData.SelectedMapId;
        // Used when no card stands for the selected map. With 30 maps, id 12 falls back to the
        // first panel and id 29 to the last.
        var fallback = selectedId < Game.Static.Maps.All.Count - 1 ? 0 : _maps.Count - 1;
        JumpTo(_maps.FindIndex(map => map.Id == selectedId) is >= 0 and var panel ? panel : fallback);
    }

    private void JumpTo(int panel)
    {
        var speed = _carousel.SnapSpeed;
        // An extreme snap speed makes the jump look immediate; the usual speed is kept aside and
        // put back afterwards.
        _carousel.SnapSpeed = float.MaxValue;
        // The jump waits a frame after the cards are spawned, and the speed is restored a frame
        // after the jump, so that the carousel moves while it is still raised.
        Utils.NextFrame().Then(() => _carousel.OrNull()?.GoToPanel(panel)).Then(() => Utils.NextFrame()).Then(() =>
        {
            _carousel.SnapSpeed = speed;
            // The window may have closed during those frames. Calling the handler here fills the
            // texts whether or not the jump raised the event.
            if (this.Exists())
                OnPanelChanged();
        });
    }

    private void OnPanelChanged()
    {
        _cards.ForEach((card, index) => card.SetSelected(index == _carousel.CurrentPanel));
        var map = _selected = _maps[_carousel.CurrentPanel];
        _name.Text = map.IsDummy ? Utils.Localize("coming_soon") : $"{map.ChapterId}. {map.ChapterTitle}";
        _desc.SetActive(!map.IsDummy);
        if (!map.IsDummy)
            _desc.Text = map.Desc;
        _chooseButton.SetActive(!map.IsDummy);
        // The lock follows the map in view; Choose tests IsAllow again before it acts.
        _chooseButton.SetLock(!map.IsAllow);
    }

    private void Choose()
    {
        // The pattern also fails on null, which covers a tap before any panel was reported.
        if (_selected is not { IsAllow: true })
        {
            Utils.ShowFloatingText(_chooseButton.SceneObject, Utils.Localize("map_not_allow"));
            return;
        }

        // The menu is refreshed and the window closed only once the operation succeeds, so a
        // failure leaves the choice open.
        Game.ServiceProvider.Perform(new LocationSelectOperation(_selected.Id)).Then(() =>
        {
            Game.HUD.Content?.MainMenu.CurrentLocationView.UpdateVisual();
            Close();
        });
    }
}
