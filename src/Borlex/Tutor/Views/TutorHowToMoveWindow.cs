namespace Borlex.Tutor;

/// <summary>Says how to steer, and gives way as soon as the player does.</summary>
public sealed class TutorHowToMoveWindow : AbstractWindow
{
    private const float PULSE_SECONDS = 0.5f;

    [Authored] internal TextLabel _text = null!;

    public override bool AnimationOnDisappear => false;

    public static TutorHowToMoveWindow? Of() => Game.Windows.ScreenChange<TutorHowToMoveWindow>(action: window => window.Init());

    private void Init()
    {
        _text.Text = "tutor_how_to_move".Localize();
        ObservableUtils.DoWhenMouseDown(UiRect, Close).AddTo(this);
        ObservableUtils.TryEachFrame(() => Input.KeyDirection != Vector2.Zero, Close).AddTo(this);

        // Left over the menu it would stand above the level's result.
        this.CloseWithLevel();

        // The live stick would show through the window beside the drawn one; it comes back under the press that closes it.
        if (Game.HUD.Content?.InGame.PlayerController is { } controller)
        {
            controller.HoldBackView(true);
            ClosePromise.Then(() => controller.OrNull()?.HoldBackView(false));
        }

        _text.TweenColor(Color.White.WithAlpha(0f), PULSE_SECONDS).SetEase(Ease.InQuart)
            .SetLoops(Tween.FOREVER, LoopType.Yoyo).SetLink(this);
    }
}
