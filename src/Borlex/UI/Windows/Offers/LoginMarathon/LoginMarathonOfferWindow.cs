namespace Borlex.UI;

/// <summary>Lists the days of a login marathon, and opens the next one when its time comes.</summary>
public sealed class LoginMarathonOfferWindow : OfferWindow
{
    [Authored] internal TextLabel _desc = null!;
    [Authored] internal LoginMarathonItemView _itemTemplate = null!;

    private readonly List<LoginMarathonItemView> _views = [];

    public static LoginMarathonOfferWindow? Of(UserOfferLoginMarathon offer) =>
        Game.Windows.ScreenChange<LoginMarathonOfferWindow>(true, window => window.Init(offer), true);

    private void Init(UserOfferLoginMarathon offer)
    {
        (_title.Text, _desc.Text) = (offer.Title, offer.Description);
        _itemTemplate.SetActive(false);
        for (var day = 0; day <= offer.MaxDay; day++)
        {
            _views.Add(_itemTemplate.Spawn());
            _views[day].Init(offer, day);
        }

        StartTimer(() => OnTimer(offer));
    }

    // An update that advances nothing is asked for again at the next tick, not at once.
    private void OnTimer(UserOfferLoginMarathon offer)
    {
        _timer.Text = TimeLeft(offer.TimeLeftString);
        if (!offer.IsAvailable)
            Close();
        else if (offer.NextDayAvailable && offer.CurrentDay != offer.MaxDay)
            Game.ServiceProvider.Perform(new LoginMarathonUpdateOnTimerOperation()).Then(() => _views.ForEach(view => view.UpdateVisual()));
        else
            _views.ForEach(view => view.OnTimer());
    }
}
