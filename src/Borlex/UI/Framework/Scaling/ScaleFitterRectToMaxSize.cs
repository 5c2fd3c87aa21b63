namespace Borlex.UI;

/// <summary>Scales a rectangle down so that its height does not exceed a maximum.</summary>
public sealed class ScaleFitterRectToMaxSize : ScreenFitter
{
    [Authored] internal float _maxHeight = 100f;

    /// <summary>Also on every frame.</summary>
    [Authored] internal bool _forceUpdate;

    protected override void Fit() => UiRect.LocalScale = new Vector2(UiRect.Height > _maxHeight ? _maxHeight / UiRect.Height : 1f);

    protected override void OnLateUpdate()
    {
        if (_forceUpdate)
            Fit();
    }
}
