namespace Borlex.UI;

/// <summary>A component that fits something whenever the screen has been resized.</summary>
public abstract class ScreenFitter : Component
{
    private bool _isListening;

    protected abstract void Fit();

    protected override void OnEnable()
    {
        if (!Game.Instance.Exists())
            return;

        _isListening = true;
        Game.Instance.OnScreenResize += Fit;
        Fit();
    }

    // The scene may switch this on before the game's own root.
    protected override void OnUpdate()
    {
        if (!_isListening)
            OnEnable();
    }

    protected override void OnDisable()
    {
        if (_isListening)
            Game.Instance.OnScreenResize -= Fit;
        _isListening = false;
    }
}
