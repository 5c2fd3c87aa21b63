namespace Borlex.UI;

/// <summary>Announces something new; on closing, its pictures fly to where that is found in the menu.</summary>
public abstract class AnnouncementWindow : AbstractWindow
{
    private const float FLIGHT_TIME = 0.5f;
    private const float SHRINK_TIME = 0.2f;
    private const float CLOSE_DELAY = 0.4f;

    private bool _isLeaving;

    protected abstract IEnumerable<SceneObject> Pictures { get; }

    public override void Close()
    {
        if (_isLeaving)
            return;

        _isLeaving = true;
        var target = Game.HUD.Content is { } hud ? GetTarget(hud.MainMenu) : null;
        foreach (var picture in Pictures)
        {
            picture.SetParent(Game.HUD.HudTopLayer, keepWorldPose: true);
            Tween.Sequence()
                .SetLink(picture)
                .Append(picture.TweenPosition(target ?? Vector2.Zero, FLIGHT_TIME).SetEase(Ease.InBack))
                .Append(picture.TweenScale(0f, SHRINK_TIME))
                .OnComplete(picture.Destroy);
        }

        Utils.Wait(CLOSE_DELAY, this).Then(base.Close);
    }

    /// <summary>The world point that the pictures fly to.</summary>
    protected abstract Vector2? GetTarget(MainHud menu);
}
