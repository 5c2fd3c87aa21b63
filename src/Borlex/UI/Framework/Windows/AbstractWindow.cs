namespace Borlex.UI;

/// <summary>
/// The base of every window: an appear animation, a close that may be refused, a fade while another window covers it, and a
/// hide after which it destroys itself. Each window opens through a static <c>Of</c>, which gives none while windows are locked.
/// A window with a shade of its own fades only its face: the controller hands the shade on from window to window, and shows a
/// face only once the one that it takes over from has gone.
/// </summary>
public abstract class AbstractWindow : Component
{
    public const float CLOSE_ANIM_DURATION = 0.23f;
    public const float MINIMIZE_TIME = 0.25f;

    private const float APPEAR_TIME = 0.25f;

    private Animator? _animatorController;
    private IDisposable? _closeObserver;
    private Tween? _minimizeTween;
    private int _coverChanges;

    // Covered before it came into sight, it grows in as it is first uncovered, as it would have on opening.
    private bool _appearsOnUncover;

    public event EventHandler? OnCloseEvent;

    /// <summary>False refuses every close: the button, the back key and a close-all.</summary>
    public ReactiveProperty<bool> CanClose { get; } = new(true);

    public bool CanCloseByBackButton { get; set; } = true;

    /// <summary>Resolves inside the accepted <see cref="Close"/>, while the window is still on the stack.</summary>
    public Promise ClosePromise { get; } = new();

    public Promise OpenAnimEndPromise { get; } = new();

    public ReactiveProperty<bool> IsMinimized { get; } = new();

    public WindowsController? Controller { get; set; }

    public Dictionary<string, object?>? AdditionalLogParams { get; private set; }

    public bool IsOpening { get; private set; }

    public bool IsClosing { get; private set; }

    /// <summary>The child named "Content", which the appear animation scales.</summary>
    public UiRect? Content
    {
        get => field ??= SceneObject.Find("Content") as UiRect;
        set;
    }

    public virtual bool IsOnlyOneTemplate => true;

    /// <summary>What the server event log is told about this window.</summary>
    public virtual ServerLogsParams LogParams => ServerLogsParams.OfWindow(this).AddCustomParams(AdditionalLogParams);

    public virtual string ClassName => GetType().Name;

    public virtual bool HideHudAll => true;

    public virtual bool HideHudButtons => true;

    public virtual bool AnimationOnAppear => true;

    public virtual bool AnimationOnDisappear => true;

    public virtual float LastCloseTime { get; set; }

    /// <summary>The dimming behind the window, the child named "Shade"; none when the window fades as a whole.</summary>
    public CanvasGroup? ShadeGroup { get; private set; }

    /// <summary>What the appear, a cover and the hide fade: the content beside the shade, or else the whole window.</summary>
    public CanvasGroup? FaceGroup { get; private set; }

    /// <summary>It began to close as it came back from under another, before its face was back at full.</summary>
    internal bool LeftComingBack { get; private set; }

    /// <summary>Its shade is at full from the first frame, as the window is.</summary>
    internal bool ShadesAtOnce => !AnimationOnAppear || Content == null;

    protected CanvasGroup? CanvasGroup { get; private set; }

    protected Tween? AppearAnimTween { get; private set; }

    /// <summary>The content grows to its full size without going past it, so that nothing at the screen's edges is cut off.</summary>
    public static Sequence GetScaleAppearAnimation(UiRect content, SceneObject window, CanvasGroup? canvasGroup)
    {
        var sequence = Tween.Sequence()
            .SetLink(window)
            .Join(content.TweenScale(1f, APPEAR_TIME).From(Vector2.Zero).SetEase(Ease.OutCubic))
            .Join(content.TweenFade(1f, APPEAR_TIME));
        return canvasGroup == null ? sequence : sequence.Join(canvasGroup.TweenAlpha(1f, APPEAR_TIME).From(0f));
    }

    public virtual void SetAdditionalLogParams(Dictionary<string, object?> parameters)
    {
        AdditionalLogParams ??= parameters;
        foreach (var (key, value) in parameters.ToArray())
            AdditionalLogParams[key] = value;
    }

    /// <summary>What the back key does.</summary>
    public virtual void Back()
    {
        if (!Game.Locker.IsLocked.CurrentValue)
            Close();
    }

    public virtual void Close()
    {
        if (!CanClose.Value || IsClosing)
            return;

        IsClosing = true;
        (Controller.OrNull() ?? Game.Windows).RemoveFromController(this);
        OnBeforeClose();
        Hide();
        OnClose();
        OnCloseEvent?.Invoke(this, EventArgs.Empty);
        ClosePromise.ResolveOnce();
    }

    /// <summary>Closes now, or as soon as <see cref="CanClose"/> turns true.</summary>
    public void CloseWhenCan()
    {
        _closeObserver?.Dispose();
        _closeObserver = CanClose.Where(canClose => canClose).Take(1).Subscribe(_ => Close()).AddTo(this);
    }

    public virtual Promise Minimize() => IsClosing ? Promise.Resolved() : SetCovered(true);

    public virtual Promise Maximize() => SetCovered(false);

    /// <summary>Covered by what comes in whole, as an advert does: its face goes at once rather than fade from under it.</summary>
    internal void CoverAtOnce()
    {
        SetCovered(true);
        _minimizeTween?.Kill();
        FaceGroup?.Alpha = 0f;
    }

    protected sealed override void OnCreate()
    {
        _animatorController = GetComponent<Animator>();
        CanvasGroup = GetComponent<CanvasGroup>();
        FaceGroup = CanvasGroup;
        if (CanvasGroup != null && Content is { } content && content != UiRect
            && SceneObject.Children.FirstOrDefault(child => child.Name == "Shade") is UiRect shade)
        {
            (ShadeGroup, FaceGroup) = (shade.GetOrAddComponent<CanvasGroup>(), content.GetOrAddComponent<CanvasGroup>());
            ShadeGroup.Alpha = 0f;
        }

        // Out of sight until its appear begins, also in a frame drawn before its opening step.
        if (AnimationOnAppear && Content != null && _animatorController == null)
            FaceGroup?.Alpha = 0f;

        OnAwake();
    }

    /// <summary>The opening step, after the initialiser and before the first frame.</summary>
    protected override void OnStart()
    {
        OnOpening();

        // A window that was closed in the frame of its opening must not fade back in.
        IsOpening = true;
        if (!AnimationOnAppear || Content == null || IsClosing)
        {
            // It shows whole in its first frame, which must hold all of its pictures.
            FrameRenderer.AwaitPicturesInNextFrame();
            OnAnimationEnd();
            HoldFaceUntilClear();
            return;
        }

        SetInteractiveState(false);
        if (_animatorController != null)
        {
            _animatorController.PlayAnimation("Open").Then(() => SetInteractiveState(!IsClosing)).Finally(OnAnimationEnd);
        }
        else if (IsMinimized.Value)
        {
            // Covered before its first frame, it comes into sight only when it is uncovered.
            _appearsOnUncover = true;
            SetInteractiveState(true);
            OnAnimationEnd();
        }
        else
        {
            WhenFaceClear(Appear);
        }
    }

    protected override void OnDestroy() => AppearAnimTween?.Kill();

    /// <summary>Runs when the window's object is created, before its initialiser.</summary>
    protected virtual void OnAwake()
    {
    }

    /// <summary>Runs first in the opening step.</summary>
    protected virtual void OnOpening() => OnShowPlaySound();

    /// <summary>Runs when the appear animation has ended.</summary>
    protected virtual void OnShow()
    {
    }

    protected virtual void OnBeforeClose()
    {
    }

    protected virtual void OnHideStart()
    {
    }

    protected virtual void OnClose()
    {
    }

    protected virtual void OnHideEnd() => SceneObject.Destroy();

    protected virtual void OnShowPlaySound() => Game.Sound.PlayWindowAppear();

    protected virtual void OnHidePlaySound()
    {
    }

    protected virtual Sequence GetAppearAnimation() =>
        GetScaleAppearAnimation(Content ?? UiRect, SceneObject, ShadeGroup == null ? CanvasGroup : null);

    protected virtual Sequence GetCloseAnimation() => Tween.Sequence()
        .SetLink(SceneObject)
        .Join(FaceGroup?.TweenAlpha(0f, CLOSE_ANIM_DURATION) as Tween ?? SceneObject.TweenScale(0f, CLOSE_ANIM_DURATION));

    protected virtual void OnAnimationEnd()
    {
        OpenAnimEndPromise.ResolveOnce();
        OnShow();
        IsOpening = false;

        // Covered meanwhile, it fades out now.
        if (IsMinimized.Value && !IsClosing)
            SetCovered(true);
    }

    protected virtual void SetInteractiveState(bool interactive) => CanvasGroup?.Interactable = interactive;

    private void Hide()
    {
        // It keeps the taps that land on it until it is gone: a tap of a second purchase beneath must be a tap of its own.
        OnHideStart();
        SetInteractiveState(false);
        // Closed as it grows in or comes back from under another, it goes from where it stands: nothing may bring it further into
        // sight as it fades out.
        if (AppearAnimTween is { IsActive: true } appear)
            CutAppearShort(appear, fullGrown: false);
        if (!IsMinimized.Value)
        {
            LeftComingBack = _minimizeTween is { IsActive: true };
            _minimizeTween?.Kill();
        }

        OnHidePlaySound();
        if (!AnimationOnDisappear)
        {
            (Controller.OrNull() ?? Game.Windows).LeaveShadeBehind(this);
            OnHideEnd();
        }
        else if (_animatorController is { Controller: not null })
            _animatorController.PlayAnimation("Close").Finally(OnHideEnd);
        else
            GetCloseAnimation().OnComplete(OnHideEnd);
    }

    private void Appear()
    {
        // Covered while it waited, it comes into sight only when it is uncovered.
        if (IsClosing || IsMinimized.Value)
        {
            _appearsOnUncover = !IsClosing;
            SetInteractiveState(!IsClosing);
            OnAnimationEnd();
            return;
        }

        AppearAnimTween = GetAppearAnimation().AppendCallback(() => SetInteractiveState(!IsClosing)).OnComplete(OnAnimationEnd);
    }

    private void WhenFaceClear(Action show) => (Controller.OrNull() ?? Game.Windows).WhenFaceClear(this, show);

    // With no appear of its own it comes in whole, but, as any window's face, only once the faces that leave before it have gone
    // and what another window flew out has landed; until then it answers no tap, for the player cannot see it.
    private void HoldFaceUntilClear()
    {
        var controller = Controller.OrNull() ?? Game.Windows;
        if (FaceGroup is not { } face || IsClosing || IsMinimized.Value || controller.IsFaceClear(this))
            return;

        var change = _coverChanges;
        face.Alpha = 0f;
        SetInteractiveState(false);
        WhenFaceClear(() =>
        {
            if (IsClosing || change != _coverChanges)
                return;

            face.Alpha = 1f;
            SetInteractiveState(true);
        });
    }

    private Promise SetCovered(bool covered)
    {
        if (covered && AppearAnimTween is { IsActive: true } appear)
        {
            // Covered before any of its face has shown, it grows in when it is uncovered, as one covered before its appear began.
            _appearsOnUncover = FaceGroup is { Alpha: <= 0f };
            CutAppearShort(appear);
        }

        // Covered, it keeps the taps that land on it but answers none: what covers it may be no window, as an advert's card, and the
        // menu beneath is out of sight. A bubble that it popped up beside its face would show on over the one that covers it: it goes.
        if (covered)
        {
            SetInteractiveState(false);
            GetComponentsInChildren<SimpleHintView>().ToList().ForEach(hint => hint.Hide());
        }

        IsMinimized.Value = covered;
        // Covered again while it grows in, it fades out full-grown.
        if (_minimizeTween is Sequence { IsActive: true })
            (Content ?? UiRect).LocalScale = Vector2.One;
        _minimizeTween?.Kill();
        var change = ++_coverChanges;
        var alpha = covered ? 0f : 1f;
        if (FaceGroup == null || FaceGroup.Alpha == alpha)
            return Promise.Resolved();

        if (covered)
            return (_minimizeTween = FaceGroup.TweenAlpha(alpha, MINIMIZE_TIME)).ToCompletionPromise();

        // Uncovered, it comes back once the face that covered it has gone, unless it has begun to close meanwhile. Until then it
        // keeps the taps that land on it but answers none, for the player cannot see it yet.
        var shown = new Promise();
        SetInteractiveState(false);
        WhenFaceClear(() =>
        {
            if (IsClosing)
            {
                shown.ResolveOnce();
            }
            else if (change == _coverChanges)
            {
                SetInteractiveState(!IsOpening);
                _minimizeTween = _appearsOnUncover && AnimationOnAppear && Content != null && _animatorController == null
                    ? GetAppearAnimation()
                    : (Tween)FaceGroup.TweenAlpha(alpha, MINIMIZE_TIME);
                _appearsOnUncover = false;
                _minimizeTween.ToCompletionPromise().Then(shown.ResolveOnce);
            }
        });
        return shown;
    }

    // Covered while it grows, it is full-grown at once and fades out from where it stands; closed, it keeps the size it has.
    // What waits for the appear's end goes on, as it would have once the appear had ended.
    private void CutAppearShort(Tween appear, bool fullGrown = true)
    {
        AppearAnimTween = null;
        appear.Kill();
        if (fullGrown)
            (Content ?? UiRect).LocalScale = Vector2.One;
        SetInteractiveState(!IsClosing);
        OnAnimationEnd();
    }
}
