namespace Borlex.Core;

/// <summary>The loading screen. It also tells of an outdated client or a failed load, and may offer to save the progress.</summary>
public sealed class PreloaderScreen : Component
{
    private const float TALL_SCREEN_ASPECT = 0.5f;
    private const float TALL_BOTTOM_IMAGE_Y = 722f;
    private const float BOTTOM_IMAGE_Y = -1422f;

    [Authored] internal TextLabel _version = null!;
    [Authored] internal TextLabel _uid = null!;
    [Authored] internal TextLabel _loading = null!;
    [Authored] internal TextLabel _progressText = null!;
    [Authored] internal TextLabel _message = null!;
    [Authored] internal SceneObject _messageContainer = null!;
    [Authored] internal SceneObject? _test;
    [Authored] internal SceneObject? _cheats;
    [Authored] internal SceneObject _logo = null!;
    [Authored] internal SceneObject _saveProgressButtonPanel = null!;
    [Authored] internal Slider _progressBar = null!;
    [Authored] internal UiRect? _bottomImage;
    [Authored] internal ButtonText _updateBtn = null!;
    [Authored] internal ButtonText _saveButton = null!;
    [Authored] internal ButtonText _playButton = null!;
    [Authored] internal CanvasGroup? _canvasGroup;

    /// <summary>What shows over the screen's dark back; it fades out first, and the back after it.</summary>
    [Authored] internal CanvasGroup? _faceGroup;
    [Authored] internal float _fadeDuration = 1f;

    private int _progress;
    private Tween? _fade;

    public static bool IsSocialLogged => Game.Social.Adapter?.IsLoggedIn.CurrentValue == true;

    /// <summary>In percent; it never goes down during a load.</summary>
    public int Progress
    {
        get => _progress;
        set
        {
            _progress = Math.Max(_progress, value);
            _progressText.Text = $"{_progress}%";
            _progressBar.Value = _progress.Percent();
        }
    }

    /// <summary>The player's content group, shown after the version.</summary>
    public int Group
    {
        set => _version.Text = $"{Application.Version}({value})";
    }

    public string? UID
    {
        set => _uid.Text = "Uid: " + value;
    }

    /// <summary>The message in place of the bar; none while the load is going well.</summary>
    public string? Message => _messageContainer.ActiveSelf ? _message.Text : null;

    public void Initialize()
    {
        // A fade left from the last load would hide this one.
        _fade?.Kill();
        _canvasGroup ??= GetComponent<CanvasGroup>();
        _canvasGroup?.Alpha = 1f;
        _faceGroup?.Alpha = 1f;
        _canvasGroup?.BlocksTaps = true;
        _progress = 0;
        Progress = 0;
        _loading.Text = InnerLocales.InnerLocalize("loading");
        _uid.Text = "";
        _version.Text = "ver: " + Application.Version;
        _test?.SetActive(BuildSettings.IsTest);
        _cheats?.SetActive(false);
        _logo.SetActive(true);
        _progressBar.SetActive(true);
        _saveProgressButtonPanel.SetActive(false);
        _playButton.SetActive(false);
        _messageContainer.SetActive(false);
        SetUpButton(_updateBtn, "update", Game.UpdateBuild);
        _updateBtn.SetActive(false);

        Game.Instance.OnScreenResize -= OnScreenResize;
        Game.Instance.OnScreenResize += OnScreenResize;
        OnScreenResize();
    }

    public void OnVersionError()
    {
        ShowMessage(InnerLocales.InnerLocalize("need_update"));
        SetUpButton(_updateBtn, "update", Game.UpdateBuild);
        _updateBtn.SetActive(true);
    }

    /// <summary>Says why the load has stopped, unless the update message already does.</summary>
    public void OnLoadFailed(Exception? error)
    {
        if (Message == null)
            ShowMessage($"{InnerLocales.InnerLocalize("load_failed")}\n{error?.Message}".TrimEnd());
    }

    /// <summary>Offers a player without an account to save the progress to one; resolves when the player goes on without.</summary>
    public Promise CheckSocialSave()
    {
        var isOffered = Game.User.WasRegisterFromServer
            ? Game.Settings.NEED_SHOW_SAVE_PROGRESS_IN_PRELOADER_REG
            : Game.Settings.NEED_SHOW_SAVE_PROGRESS_IN_PRELOADER;
        if (BuildSettings.IsEditor || !isOffered || IsSocialLogged || !Game.Network.IsOnline)
            return Promise.Resolved();

        ServerLogs.SendLog("preloader_show_save_buttons");
        var choice = new Promise();
        SetUpButton(_saveButton, "save_progress", () => ChooseSocialWindow.Of());
        SetUpButton(_playButton, "play", () => choice.ResolveOnce());
        _progressBar.SetActive(false);
        _saveProgressButtonPanel.SetActive(true);
        _playButton.SetActive(true);
        return choice;
    }

    /// <summary>Shown and still taking the taps, which it lets through to the menu while it fades out.</summary>
    public bool IsCovering => SceneObject.ActiveSelf && _canvasGroup?.BlocksTaps != false;

    /// <summary>On its way out, with some of its face still showing over what it leaves to.</summary>
    public bool IsFaceLeaving => SceneObject.ActiveInHierarchy && !IsCovering && (_faceGroup ?? _canvasGroup)?.Alpha > 0f;

    /// <summary>Standing, or on its way out with some of its face still showing.</summary>
    public bool ShowsFace => SceneObject.ActiveInHierarchy && (IsCovering || IsFaceLeaving);

    /// <summary>Lets the taps through at once, so that the player need not wait for the fade; the screen goes when it has faded.</summary>
    public void FadeOut()
    {
        _canvasGroup?.BlocksTaps = false;
        _fade = _canvasGroup == null ? null : FadeFaceThenBack(_canvasGroup).SetLink(SceneObject);
        (_fade?.ToCompletionPromise() ?? Promise.Resolved()).Then(() => SceneObject.SetActive(false));
    }

    public void HideStuff()
    {
        _logo.SetActive(false);
        _progressBar.SetActive(false);
    }

    public void OnScreenResize()
    {
        if (_bottomImage == null)
            return;

        var isTall = Screen.Aspect < TALL_SCREEN_ASPECT;
        _bottomImage.AnchorMin = _bottomImage.AnchorMax = new Vector2(0.5f, isTall ? 0f : 1f);
        _bottomImage.AnchoredPosition = new Vector2(0f, isTall ? TALL_BOTTOM_IMAGE_Y : BOTTOM_IMAGE_Y);
    }

    protected override void OnDisable() => _progressBar.SetActive(true);

    protected override void OnDestroy() => Game.Instance.OnScreenResize -= OnScreenResize;

    private static void SetUpButton(ButtonText button, string textKey, Action onClick)
    {
        button.Text = InnerLocales.InnerLocalize(textKey);
        button.SetOnClick(onClick);
    }

    // The face goes over the back, and the back after it, each in half the time.
    private Tween FadeFaceThenBack(CanvasGroup screen) => _faceGroup == null
        ? screen.TweenAlpha(0f, _fadeDuration)
        : Tween.Sequence().Append(_faceGroup.TweenAlpha(0f, _fadeDuration / 2f)).Append(screen.TweenAlpha(0f, _fadeDuration / 2f));

    private void ShowMessage(string text)
    {
        _message.Text = text;
        _messageContainer.SetActive(true);
        _progressBar.SetActive(false);
    }
}
