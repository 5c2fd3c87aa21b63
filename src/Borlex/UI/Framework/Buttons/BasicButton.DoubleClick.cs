namespace Borlex.UI;

public partial class BasicButton
{
    /// <summary>How long a second tap is waited for, in real seconds.</summary>
    public const float DOUBLE_CLICK_DELAY = 2f;

    private Action? OnDoubleDownCallback;
    private Tween? doubleClickTween;
    private IDisposable? DoubleClickSubscription;

    /// <summary>Raised after every completed two-tap click.</summary>
    public event Action? OnDoubleClickButton;

    private bool IsDoubleClickOpen => doubleClickTween != null;

    /// <summary>The first tap shows a text; a second one soon after runs the action.</summary>
    public void SetOnDoubleClick(Action? action, string? text = null) => SetOnClickAndDoubleClick(null, action, text);

    public void SetOnClickAndDoubleClick(Action<FloatingText>? onFirstClick, Action? onDoubleClick, string? text = null)
    {
        onClick.RemoveAllListeners();
        SubscribeTwoTaps(
            prompt =>
            {
                prompt.Text = text;
                onFirstClick?.Invoke(prompt);
            },
            () =>
            {
                onDoubleClick?.Invoke();
                OnDoubleClickButton?.Invoke();
            });
    }

    /// <summary>Runs the action on the press of a second tap. Other click listeners stay.</summary>
    public void SetOnDoubleDownCallback(Action? action)
    {
        OnDoubleDownCallback = action;
        SubscribeTwoTaps(null, null);
    }

    public void ResetDoubleClick()
    {
        doubleClickTween?.Kill();
        doubleClickTween = null;
    }

    private void SubscribeTwoTaps(Action<FloatingText>? onFirst, Action? onSecond)
    {
        DoubleClickSubscription?.Dispose();
        DoubleClickSubscription = this.OnClickAsObservable().Subscribe(_ =>
        {
            if (IsDoubleClickOpen)
            {
                ResetDoubleClick();
                onSecond?.Invoke();
                return;
            }

            PlaySoundClick();
            var prompt = Game.BaseTemplates.FloatingTextTemplate.Instantiate(SceneObject);
            onFirst?.Invoke(prompt);
            doubleClickTween = Tween.Delay(DOUBLE_CLICK_DELAY, ResetDoubleClick, ignoreTimeScale: true).SetLink(this);
        }).AddTo(this);
    }
}
