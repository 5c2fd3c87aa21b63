namespace Borlex.Content;

/// <summary>The one scene: a camera, and the canvas that carries the game's root, the HUD and the windows.</summary>
public static class GameScene
{
    private const string PATH = "Scene";

    /// <summary>Registers every template and starts the game, which then loads itself frame by frame.</summary>
    public static void Load()
    {
        Templates.RegisterAll(typeof(GameScene).Assembly);
        new SceneObject("Main Camera").Add(new Camera { BackgroundColor = Color.Hex(0x0f0a1a) });
        Templates.Get<Game>(PATH).Instantiate().SceneObject.Name = nameof(Game);
        Game.BaseTemplates.Settings.Enable();
    }

    [Template(PATH)]
    private static Game Build()
    {
        var root = new UiRect(PATH);
        var canvas = root.Add(new Canvas());
        var hud = Layer("HUD", root);
        var windows = Layer("Windows", root);

        // The windows stand above the preloader, because the start-up asks its questions while that still shows.
        PreloaderTemplate.Build().SceneObject.SetParent(windows);
        var holder = Layer("Holder", windows);
        holder.AddComponent<CanvasGroup>();

        return root.Add(new Game
        {
            MainCanvas = canvas,
            PlayfieldFactory = new PlayfieldFactory(),
            UnitFactory = new UnitFactory(),
            RateUsController = root.AddComponent<RateUsController>(),
            _social = root.AddComponent<SocialNetwork>(),
            _sound = root.Add(new SoundManager
            {
                _musicSource = Channel("Music", root),
                _soundSource = Channel("Sound", root),
                _guiSource = Channel("Interface sound", root),
            }),
            _windows = windows.Add(new WindowsController { HOLDER = holder }),
            _hud = Hud(hud, windows),
            _baseTemplates = new BaseTemplates
            {
                Settings = new BuildSettings(),
                DisableMaterial = Material.Grey,
                DisableMaterialAlpha = Material.GreyAlpha,
                DefaultSpriteMaterial = Material.Default,
                DefaultSkeletalMaterial = Material.Default,
            },
        });
    }

    private static AudioSource Channel(string name, SceneObject root) => new SceneObject(name, root).AddComponent<AudioSource>();

    private static HUDController Hud(UiRect hud, UiRect above) => hud.Add(new HUDController
    {
        _canvasGroup = hud.AddComponent<CanvasGroup>(),
        _hudHolder = Layer("Holder", hud),
        _contentTemplate = Templates.Get<HUDContent>("Hud/Content"),
        HudTopLayer = Layer("TopLayer", above),
        HudTopLayerNotSafe = Layer("TopLayerNotSafe", above),
        Loader = BusyOverlay(above),
        Locker = Blocker("Locker", above).SceneObject.AddComponent<Locker>(),
    });

    private static Loader BusyOverlay(UiRect parent)
    {
        var back = Blocker("Loader", parent);
        var spinner = new UiRect("Spinner", back.SceneObject) { Size = new Vector2(160f) };
        spinner.Add(new Image { Sprite = Assets.Load<Sprite>("UI/Icons/Gear") });
        return back.SceneObject.Add(new Loader { _back = back, _image = spinner });
    }

    /// <summary>A clear sheet, off at first, that takes every tap.</summary>
    private static Image Blocker(string name, UiRect parent) =>
        Layer(name, parent).With(layer => layer.SetActive(false)).Add(new Image { Sprite = Sprite.White, Color = Color.Clear, TapTarget = true });

    internal static UiRect Layer(string name, UiRect? parent) =>
        new(name, parent) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = Vector2.Zero };
}
