namespace Borlex.Content;

// TODO: compose from the kit.
internal static class PreloaderTemplate
{
    [Template("Base/PreloaderScreen")]
    public static PreloaderScreen Build()
    {
        var root = GameScene.Layer("Preloader", null);
        root.Add(new Image { Sprite = Assets.Load<Sprite>("UI/Preloader/Sky"), TapTarget = true });
        TextLabel Label() => new UiRect("Label", root).Add(new TextLabel());
        ButtonText Button() => new UiRect("Button", root).With(rect => rect.SetActive(false)).Add(new ButtonText { TextField = Label() });
        return root.Add(new PreloaderScreen
        {
            _canvasGroup = root.AddComponent<CanvasGroup>(),
            _version = Label(),
            _uid = Label(),
            _loading = Label(),
            _progressText = Label(),
            _message = Label(),
            _messageContainer = new UiRect("Message", root),
            _logo = new UiRect("Logo", root),
            _saveProgressButtonPanel = new UiRect("Save", root),
            _progressBar = new UiRect("Bar", root).AddComponent<Slider>(),
            _updateBtn = Button(),
            _saveButton = Button(),
            _playButton = Button(),
        });
    }
}
