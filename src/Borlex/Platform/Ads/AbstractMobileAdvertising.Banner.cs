/*
 * Tracks the banner's life as a state and a loaded flag that views can observe. LoadBannerAd and
 * BannerDestroy start and end a cycle, while the protected callbacks report what the ad network
 * did and move the state on. DropBanner is the common way out of the loaded state.
 * BannerWasDestroyed links the two sides: it lets a load that finishes after a destroy be ignored.
 */
namespace Borlex.Platform;

// The banner view drives these; nothing here reloads by itself.
public abstract partial class AbstractMobileAdvertising
{
    public ReactiveProperty<State> CurrentBannerState { get; } = new();

    public ReactiveProperty<bool> IsBannerLoadedReactive { get; } = new();

    public string? BannerUnitId { get; protected set; }

    /// <summary>Describes the loaded banner, for the request that reports its view.</summary>
    public Dictionary<string, object?>? BannerParams { get; protected set; }

    /// <summary>Also true before the first load.</summary>
    public bool BannerWasDestroyed { get; private set; } = true;

    public bool IsBannerLoading => CurrentBannerState.Value == State.LOADING;

    public bool IsBannerLoaded => CurrentBannerState.Value == State.LOADED;

    public bool IsBannerFailed => CurrentBannerState.Value == State.FAILED;

    /// <summary>
    /// A banner that is loading or loaded counts even when the unit id is empty.
    /// </summary>
    public bool IsBannerPossible => !BannerUnitId.IsNullOrEmpty() || IsBannerLoading || IsBannerLoaded;

    public virtual void LoadBannerAd(BannerSize size, BannerPosition position)
    {
        Debug("Banner start to load");
        // Must be cleared for each load, or OnBannerLoaded would discard the result.
        BannerWasDestroyed = false;
        DropBanner(State.LOADING);
    }

    public virtual void BannerShow() { }

    public virtual void BannerHide() { }

    public virtual void BannerDestroy()
    {
        // Set before the state changes, so that observers of the state already see the banner as
        // destroyed.
        BannerWasDestroyed = true;
        DropBanner(State.NONE);
    }

    protected void OnBannerLoaded(Dictionary<string, object?>? parameters)
    {
        Report("BANNER loaded", BannerWasDestroyed ? "Banner Was Destroyed Before Loaded" : "Banner Loaded", parameters);
        // The late load has been reported above, but must not set LOADED for a banner that has
        // been given up.
        if (BannerWasDestroyed)
            return;

        CurrentBannerState.Value = State.LOADED;

        // The network refreshes a banner by itself, and each one is a view.
        IsBannerLoadedReactive.OnNext(true);
    }

    protected void OnBannerOpened(object? parameters = null) => Report("BANNER opened", "Banner opened", parameters);

    /// <summary>
    /// Waits for the app to be active again and for one more frame. The banner may have been
    /// dropped or destroyed meanwhile, so the loaded flag is checked after the wait, not before it.
    /// </summary>
    protected void OnBannerClosed() => WaitFromAppActivate().Then(() => Utils.NextFrame()).Then(() =>
    {
        if (!IsBannerLoadedReactive.Value)
            return;

        Report("BANNER closed", "Banner closed");
        DropBanner(State.NONE);
    });

    protected void OnBannerLoadFailed(string message)
    {
        Report($"BANNER failed: {message}", $"Banner Load Failed : {message}");
        DropBanner(State.FAILED);
    }

    protected virtual void OnBannerPaidEvent(string message) => Report($"BANNER paid event: {message}", $"Banner Paid Event: {message}");

    /// <summary>
    /// The flag is assigned before the state, so whoever reacts to the new state finds the flag
    /// already false.
    /// </summary>
    private void DropBanner(State state) => (IsBannerLoadedReactive.Value, CurrentBannerState.Value) = (false, state);
}
