namespace Borlex.Core;

public sealed partial class Game
{
    /// <summary>The server wants a newer client.</summary>
    public static void OnVersionError()
    {
        if (IsSskError)
            return;

        IsSskError = true;
        GameLogger.Warning("!!!WRONG MOBILE VERSION!!!");
        if (Instance.IsLoaded)
            ObservableUtils.DoOnceWhenPredicateTrue(() => !IsInGame, () => HardUpdateWindow.Of());
        Preloader.OrNull()?.OnVersionError();
    }

    /// <summary>Another copy of the game has logged in on this account.</summary>
    public static void OnSskError()
    {
        if (IsSskError)
            return;

        GameLogger.Warning("!!!WRONG SESSION KEY!!!");
        if (!Instance.Exists() || !Instance.IsLoaded)
            return;

        var window = InfoWindow.Of(
            InfoWindowType.SECOND_GAME_COPY, Utils.Localize("attention"), Utils.Localize("second_game_copy"), canClose: false, closeAllOther: true);
        window?.AddButton(ButtonTemplate.GreenSquareButtonWithText, Utils.Localize("ok"));
        window?.FinishAddingButtons();
        (window?.ClosePromise ?? Promise.Resolved()).Then(Quit);
        IsSskError = true;
    }

    /// <summary>The server has refused the account id.</summary>
    public static void OnBadUid()
    {
        IsSskError = true;
        MobileServiceProvider.QueryManager.Invalidate();
    }

    /// <summary>Opens the game's page in the store.</summary>
    public static void UpdateBuild() => Mobile.GoToStore();
}
