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
        var hud = root.Layer("HUD");
        var windows = root.Layer("Windows");

        // The windows stand above the preloader, because the start-up asks its questions while that still shows.
        PreloaderTemplate.Build().SceneObject.SetParent(windows);
        var holder = windows.Layer("Holder");
        holder.AddComponent<CanvasGroup>();
        // While it stands, between windows or over a covered one, the taps that land on it reach nothing that is out of sight.
        var wash = holder.Wash(Palette.Shade.WithAlpha(1f)).Named("Shade");
        wash.TapTarget = true;
        var bridge = wash.UiRect.AddComponent<CanvasGroup>();
        bridge.Alpha = 0f;
        bridge.SceneObject.SetActive(false);

        return root.Add(new Game
        {
            MainCanvas = canvas,
            PlayfieldFactory = new PlayfieldFactory(),
            UnitFactory = new UnitFactory(),
            RateUsController = root.AddComponent<RateUsController>(),
            _social = root.Add(new SocialNetwork { VkApiTemplate = new SceneObject(nameof(VkApi)).AddComponent<VkApi>() }),
            _sound = root.Add(new SoundManager
            {
                _musicSource = Channel("Music", root),
                _soundSource = Channel("Sound", root),
                _guiSource = Channel("Interface sound", root),
            }),
            _windows = windows.Add(new WindowsController { HOLDER = holder, _bridge = bridge }),
            _debugConsole = DebugConsoleTemplate.Build(root),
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
        _hudHolder = hud.Layer("Holder"),
        _contentTemplate = Templates.Get<HUDContent>("Hud/Content"),
        HudTopLayer = above.Layer("TopLayer"),
        HudTopLayerNotSafe = above.Layer("TopLayerNotSafe"),
        Loader = BusyOverlay(above),
        Locker = Blocker("Locker", above).SceneObject.AddComponent<Locker>(),
    });

    private static Loader BusyOverlay(UiRect parent)
    {
        var back = Blocker("Loader", parent);
        return back.UiRect.Add(new Loader { _back = back, _image = back.UiRect.Icon(Art.Icon("Gear"), 160f).UiRect });
    }

    /// <summary>A clear sheet, off at first, that takes every tap.</summary>
    private static Image Blocker(string name, UiRect parent) =>
        parent.Wash(Color.Clear).Named(name).Hidden().With(sheet => sheet.TapTarget = true);
}
