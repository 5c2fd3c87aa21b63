namespace Borlex.Network;

public sealed partial class QueryManager
{
    private const string GAME_LOGIC_KEY = "game_logic_error";
    private const string SECOND_COPY_KEY = "second_game_copy";
    private const string SERVER_NOT_AVAILABLE = "server_not_available";
    private const int WINDOW_LAYER_INDEX = 1;

    /// <summary>The server's copy of the profile has changed. Either choice ends the request and reloads the game.</summary>
    private static void AskWhichProfileToKeep(ServerRemoteUser remoteProfile, Promise request, Func<Promise> resend)
    {
        Game.Windows.NewWindowsCreationAvailable = false;
        Game.GameLoadingPromise.Then(Ask);

        // A window that waits for a decision of its own, as the ability choice does, keeps the question out until it may close.
        void Ask()
        {
            if (ChooseSaveWindow.Of(remoteProfile, () => Abandon(Promise.Resolved), () => Abandon(resend)) != null)
                return;

            if (Game.Windows.CurrentScreen.CurrentValue.OrNull() is { CanClose.Value: false })
                Utils.NextFrame().Then(Ask);
            else
                Game.Windows.NewWindowsCreationAvailable = true;
        }

        void Abandon(Func<Promise> beforeReload)
        {
            request.RejectOnce();
            beforeReload().Then(() => GameReloader.Reload(needChangeSsk: true, forceReload: true));
        }
    }

    private void OnError(OperationOptions options, ScreenHold? hold, QueryErrorType errorType, string? message, bool needLogError = true)
    {
        // Frees the screen for the error window. Only the failed request's own hold goes: another request may hold the key too.
        ReleaseHold(hold);
        if (needLogError)
        {
            var text = $"{TAG}Query Error [{errorType}]" + (string.IsNullOrEmpty(message) ? "" : $": {message}");
            if (errorType == QueryErrorType.GameLogic)
                GameLogger.Error(text);
            else
                GameLogger.Warning(text);
        }

        if (!options.NeedShowWindowError)
            return;

        // In front of the preloader, which would hide an error of the login.
        Game.Windows.HOLDER.SetAsLastSibling();
        var errorKey = errorType switch
        {
            QueryErrorType.Server => SERVER_NOT_AVAILABLE,
            QueryErrorType.SecondCopy => SECOND_COPY_KEY,
            _ => GAME_LOGIC_KEY,
        };
        if (errorType == QueryErrorType.Network)
            NoConnectionWindow.Of(OnClosed).Then(OnNoConnectionWindow);
        else
            InfoWindow.OfError(errorKey, message, OnClosed);

        void OnNoConnectionWindow(NoConnectionWindow? window)
        {
            if (window == null)
                ReleaseHeld();
        }

        void OnClosed()
        {
            Game.Windows.NewWindowsCreationAvailable = true;
            Game.Windows.HOLDER.SiblingIndex = WINDOW_LAYER_INDEX;
            if (!options.NeedSendRequestOnErrorClose)
                return;

            _isHeld = false;
            Process();
        }
    }

    /// <summary>A request's hold on the screen, which it gives up once, however many times its end is reported.</summary>
    private sealed class ScreenHold
    {
        private bool _isReleased;

        /// <summary>None when there is no screen to lock yet.</summary>
        public static ScreenHold? Take()
        {
            if (Game.Locker is not { } locker)
                return null;

            locker.Lock(REQUEST_LOCK_KEY);
            if (Game.Settings?.NEED_SHOW_LOADER_WHEN_QUERY_LOCKS_SCREEN ?? true)
                Game.Loader?.Show();
            return new ScreenHold();
        }

        public void Release()
        {
            if (_isReleased)
                return;

            _isReleased = true;
            Game.Locker?.Unlock(REQUEST_LOCK_KEY);
            Game.Loader?.Hide();
        }
    }
}
