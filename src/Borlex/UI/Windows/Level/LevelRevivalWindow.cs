namespace Borlex.UI;

/// <summary>Offers to go on after a death: for revival items, for their price, or for an advert. The countdown decides nothing.</summary>
public sealed class LevelRevivalWindow : AbstractWindow
{
    private const float FULL_TURN = 360f;
    private const float SECOND = 1f;

    [Authored] internal TextLabel _title = null!;
    [Authored] internal TextLabel _desc = null!;
    [Authored] internal TextLabel _timerText = null!;
    [Authored] internal ItemCountView _price = null!;
    [Authored] internal ButtonText _buyButton = null!;
    [Authored] internal ButtonText _adButton = null!;
    /// <summary>Filled as a clock's face is: the share of the countdown that is left.</summary>
    [Authored] internal Image _ring = null!;

    /// <summary>Turns with the end of the ring.</summary>
    [Authored] internal UiRect _ringHead = null!;
    [Authored] internal float _pulseScale = 1.5f;
    [Authored] internal float _pulseFadeDuration = 0.3f;
    [Authored] internal Ease _pulseEase = Ease.InSine;

    private GameStats _stats = null!;
    private ShopItem? _shopItem;
    private ShopItem? _adShopItem;
    private IDisposable? _timer;
    private Tween? _drain;
    private int _timeLeft;
    private bool _isTimerPaused;

    /// <summary>True when the player has paid; false for every other way of closing.</summary>
    public Promise<bool> ResultPromise { get; } = new();

    public bool IsAdAvailable => _stats is { RevivalCountUsed: 0, Map.IsMainChapter: true }
        && Game.User.PlayerData.ChapterId >= Game.Settings.RevivalMinMap
        && RewardedAdvert.IsAvailable(_adShopItem);

    private static Item RevivalItem => Game.Static.Items.Revival;

    private ItemCount RevivalItemCount => new(RevivalItem, _stats.NeedItemsForRevival);

    public bool CanRevivalForItem => RevivalItem.UserAmount() >= _stats.NeedItemsForRevival;

    /// <summary>None when one is open already, too.</summary>
    public static LevelRevivalWindow? Of(GameStats stats) => Game.Windows.CurrentScreen.CurrentValue is LevelRevivalWindow
        ? null
        : Game.Windows.ScreenChange<LevelRevivalWindow>(action: window => window.Init(stats));

    public override Promise Minimize()
    {
        _isTimerPaused = true;
        _drain?.Kill();
        return base.Minimize();
    }

    public override Promise Maximize() => base.Maximize().Finally(() => _isTimerPaused = IsMinimized.Value);

    protected override void OnClose()
    {
        _timer?.Dispose();
        _drain?.Kill();
        ResultPromise.ResolveOnce(false);
    }

    private void Init(GameStats stats)
    {
        (_stats, _shopItem) = (stats, stats.RevivalPrice);
        _adShopItem = Game.Settings.RevivalData.Select(entry => entry.ShopItem).FirstOrDefault(item => item is { IsAd: true });
        _title.Text = Utils.Localize("revival");
        _desc.Text = Utils.Localize("revival_desc");
        ShowPrice(CanRevivalForItem ? RevivalItemCount : _shopItem?.Price);
        _buyButton.Bind("ok", BuyRevival);
        _adButton.Bind("get", TryShowAd);
        _adButton.SetActive(IsAdAvailable);
        StartTimer();

        // A level that the server ends has no one left to revive, and a payment would be lost.
        this.CloseWithLevel();
    }

    private void ShowPrice(ItemCount? price)
    {
        if (price?.Item == RevivalItem)
            _price.CustomCountFormat = $"{{0}}/{RevivalItem.UserAmount()}";
        else
            _price.CountStyle = ItemCountStyle.X;
        _price.SetItemCount(price);
    }

    private void StartTimer()
    {
        _timeLeft = Game.Settings.RevivalTimer;
        _timer = Utils.ForEachSecond(Tick).AddTo(this);
        Tick();
    }

    private void Tick()
    {
        if (_isTimerPaused)
            return;

        _timerText.Text = $"{_timeLeft}";
        _timerText.SceneObject.TweenScale(1f, _pulseFadeDuration).From(new Vector2(_pulseScale)).SetEase(_pulseEase);

        // The ring runs out as the next second does, so that it is empty when the count reads 0.
        var total = MathF.Max(Game.Settings.RevivalTimer, 1);
        _drain?.Kill();
        ShowShare(_timeLeft / total);
        if (_timeLeft > 0)
            _drain = Tween.Between(_timeLeft / total, (_timeLeft - 1) / total, SECOND, ShowShare).SetEase(Ease.Linear).SetLink(this);
        if (_timeLeft-- > 0)
            return;

        // Run out, the count decides nothing and stands at 0.
        _timer?.Dispose();
    }

    private void ShowShare(float share)
    {
        _ring.FillAmount = share;
        _ringHead.LocalRotation = -share * FULL_TURN;
        _ringHead.SetActive(share > 0f);
    }

    private void BuyRevival()
    {
        var stocked = CanRevivalForItem ? Promise.Resolved() : _shopItem == null ? Promise.Rejected() : Game.User.Shop.BuyItem(_shopItem);
        stocked.Then(() => Game.User.Items.ItemUse(RevivalItemCount)).Then(Revive);
    }

    private void TryShowAd()
    {
        _adButton.SetLock(true);
        RewardedAdvert.BuyAndUse(_adShopItem, _adButton).Then(Revive).Finally(() => _adButton.OrNull()?.SetLock(false));
    }

    private void Revive()
    {
        ResultPromise.ResolveOnce(true);
        Close();
    }
}
