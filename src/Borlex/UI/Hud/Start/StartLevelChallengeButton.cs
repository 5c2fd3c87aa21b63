/*
 * Offers a start while tries are left and a purchase otherwise. UpdatePrice makes the choice on
 * enabling and after each user update, and Show sets caption, price, lock and click together so
 * that they match.
 */
namespace Borlex.UI;

/// <summary>Starts the challenge, or sells another try when none is left.</summary>
public sealed class StartLevelChallengeButton : BasicButton
{
    [Authored] internal TextLabel _caption = null!;
    [Authored] internal TextLabel _trysLeft = null!;
    [Authored] internal ItemCountView _price = null!;

    private IDisposable? _subscription;

    private static UserChallenge Challenge => Game.User.Challenge;

    public void UpdatePrice()
    {
        // With 2 tries left the button starts; with 0 tries and 1 purchase left it buys; with 0
        // and 0 it still shows the price but is locked. If the price list is empty, caption, price
        // and click stay as they were.
        if (Challenge.TrysCountLeft > 0)
            Show("start", Challenge.Map?.Cost, Play, locked: false);
        else if (Game.Settings.ChallengePriceForOneTry is [var price, ..])
            Show("buy", price, BuyTries, locked: Challenge.TrysCountBuyLeft <= 0);

        _trysLeft.Text = Utils.Localize("tries_left", $"{Challenge.TrysCountLeft}");
        _price.icon?.SetColor(a: 1f);
    }

    public void BuyTries()
    {
        // Nothing is redrawn here; that is left to the user update which OnEnable follows.
        if (Game.Checks.EnoughItems(Game.Settings.ChallengePriceForOneTry))
            Game.ServiceProvider.Perform(new ChallengeBuyTryOperation());
    }

    public void Play()
    {
        // Endless energy skips the energy test.
        if (Challenge.Map is not { } map || (!Game.User.Energy.IsEndless && !Game.Checks.IsEnoughEnergy(map.EnergyCost)))
            return;

        Game.Instance.TryStartMap(map.Id);
        Game.Windows.CloseAllScreensPromise(nameof(StartLevelChallengeButton));
    }

    protected override void OnStart() => SetSound(Game.Sound.PlayStartLevelClick);

    protected override void OnEnable()
    {
        _subscription = this.FollowUser(UpdatePrice);
        UpdatePrice();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _subscription?.Dispose();
    }

    private void Show(string captionKey, ItemCount? price, Action onClick, bool locked)
    {
        _caption.Text = Utils.Localize(captionKey);
        _price.SetItemCount(price);
        // A locked button stays touchable, so that a press can explain the lock.
        SetLock(locked, touchable: true);
        SetOnClick(locked ? () => Utils.ShowFloatingText(SceneObject, Utils.Localize("not_enough_tries")) : onClick);
    }
}
